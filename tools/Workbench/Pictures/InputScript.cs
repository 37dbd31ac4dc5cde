/*
 * Turns the click and key options into a queue of input events sorted by time. All parsing happens
 * in the constructor, so a malformed option fails before any scene is played. The caller then
 * passes the current time to PostDue before each step, and whatever has fallen due goes to the
 * world.
 */
namespace Cinderframe.Workbench;

/// <summary>
/// Clicks and key presses from the command line: <c>--click 640,360@2</c> in the picture's pixels and <c>--key W@1</c> at a
/// second, or held from one to another with <c>@1-3</c>.
/// </summary>
public sealed class InputScript
{
    private const float TapSeconds = 0.05f;

    private readonly PriorityQueue<InputEvent, (float Time, int Order)> events = new();

    public InputScript(Arguments arguments, Vector2 screenSize)
    {
        foreach (var (place, from, to) in arguments.All("click").Select(Timed))
        {
            // The picture counts y from the top and the game from the bottom: at a height of 720,
            // y 100 becomes 620.
            var pixel = Arguments.Numbers(place) is [var x, var y]
                ? new Vector2(x, screenSize.Y - y)
                : throw new UsageException("--click takes X,Y@SECONDS.");
            Add(InputEvent.MouseMove(pixel), from);
            Add(InputEvent.Of(Contact.LeftButton, isDown: true, pixel), from);
            Add(InputEvent.Of(Contact.LeftButton, isDown: false, pixel), to);
        }

        foreach (var (name, from, to) in arguments.All("key").Select(Timed))
        {
            Add(InputEvent.Of(Arguments.Named<Key>(name), isDown: true), from);
            Add(InputEvent.Of(Arguments.Named<Key>(name), isDown: false), to);
        }
    }

    public void PostDue(World world, float seconds)
    {
        while (events.TryPeek(out _, out var due) && due.Time <= seconds)
            world.Input.Post(events.Dequeue());
    }

    /// <summary>
    /// "W@1-3" gives 1 and 3, while "W@1" gives 1 and 1.05, a short tap.
    /// </summary>
    private static (string What, float From, float To) Timed(string text) =>
        text.Split('@') is [var what, var times] && Arguments.Numbers(times, '-') is [var from, .. var rest]
            ? (what, from, rest is [var to] ? to : from + TapSeconds)
            : throw new UsageException($"\"{text}\" lacks its time, such as @2 or @2-3.5.");

    /// <summary>
    /// The queue does not keep equal times in order, so the count breaks ties and a move stays
    /// ahead of its press. This works because nothing is dequeued until all events are added.
    /// </summary>
    private void Add(InputEvent input, float seconds) => events.Enqueue(input, (seconds, events.Count));
}

/*
 * Makes up input from a seeded random source and posts it to a world. RandomInputTrial calls
 * Fidget once a step during a random turn, and LetGo when the autopilot takes over, so that no
 * held key or open pause window is handed on.
 */
namespace Cinderframe.Workbench;

/// <summary>Does anything at all to the keyboard, the mouse, the touch screen, the pad and the window.</summary>
public sealed class RandomHands(World world, int seed)
{
    private const float DeedsPerStep = 0.3f;
    private const int Fingers = 3;

    /// <summary>
    /// GetValues sorts by number, so the range drops the lowest value of the enum.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>()[1..];
    private static readonly Contact[] Contacts =
        [Contact.LeftButton, Contact.RightButton, .. Enumerable.Range(0, Fingers).Select(finger => Contact.Finger(finger))];

    private readonly RandomSource random = new(seed);

    /// <summary>
    /// Every read of Toss or Pixel draws anew, so an added or moved read changes all that follows
    /// for the same seed.
    /// </summary>
    private bool Toss => random.Value < 0.5f;
    private Vector2 Pixel => new Vector2(random.Value, random.Value) * world.View.ScreenSize;

    public void Fidget()
    {
        if (random.Value > DeedsPerStep)
            return;

        // The limits are running totals out of 40: keys have 0 to 11, so 12 chances, pad buttons
        // 12 to 18, so 7, and a button click the last two, 38 and 39.
        Action deed = random.Range(0, 40) switch
        {
            < 12 => () => Post(InputEvent.Of(Pick(Keys), Toss)),
            < 19 => () => Post(InputEvent.Of(Pick(PadButtons), Toss)),
            < 26 => () => Post(InputEvent.Of(Pick(Contacts), Toss, Pixel)),
            < 31 => () => Post(InputEvent.Move(Pick(Contacts), Pixel)),
            < 35 => () => Post(InputEvent.Tilt(Toss ? PadStick.Left : PadStick.Right, random.InsideCircle())),
            35 => () => Post(InputEvent.Wheel(random.Range(-3f, 3f))),
            36 => () => Post(Toss ? InputEvent.FocusLost : InputEvent.PadUnplugged),
            37 => () => world.View.ScreenSize = new Vector2(random.Range(1, 3000), random.Range(1, 2000)),
            _ => ClickSomeButton,
        };
        deed();
    }

    /// <summary>Releases everything, and closes the pause window if it was left open.</summary>
    public void LetGo()
    {
        Post(InputEvent.FocusLost);
        if (world.Scenes.FindFirst<MenuAndSettingsWindow>() is not null)
            world.Input.Tap(Key.Escape);
    }

    private void ClickSomeButton()
    {
        // Pick cannot choose from an empty list, so nothing happens when no button can be reached.
        if (world.Scenes.FindAll<Button>().FindAll(button => button.IsReachable) is [_, ..] buttons)
            world.Input.Click(Pick(buttons));
    }

    private void Post(InputEvent input) => world.Input.Post(input);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];
}

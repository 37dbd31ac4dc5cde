namespace Cinderframe.Game.Progression;

/// <summary>One file of the profile, holding one object graph.</summary>
/// <param name="isSound">Whether a graph that was read keeps the promises that the game relies on.</param>
public sealed class SaveFile<T>(string name, Func<T, bool> isSound) where T : class
{
    public string Name => name;
    public NrbfSchema Schema { get; } = new(typeof(T));

    /// <summary>Null when there is no file, or when it could not be read and has been set aside.</summary>
    public T? Read()
    {
        var files = World.Current.Files;
        if (!files.Exists(name))
            return null;

        try
        {
            var graph = NrbfReader.Read<T>(files.Read(name), Schema);
            return isSound(graph) ? graph : throw new InvalidDataException("It holds values that the game never writes.");
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsDiskFailure(fault))
        {
            Log.Error($"The save file {name} can't be read and is set aside. {fault.Message}");
            Attempt(() => files.SetAside(name));
            return null;
        }
    }

    public T ReadOrCreate(Func<T> createDefault)
    {
        if (Read() is { } saved)
            return saved;

        var created = createDefault();
        Write(created);
        return created;
    }

    /// <summary>A failure leaves the old file whole, and the next save tries again.</summary>
    public void Write(T graph) => Attempt(() => World.Current.Files.WriteAtomically(name, NrbfWriter.Write(graph, Schema)));

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception fault) when (DataFolder.IsDiskFailure(fault))
        {
            Console.WriteLine(fault.Message);
        }
    }
}

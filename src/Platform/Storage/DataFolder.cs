namespace Cinderframe.Platform.Storage;

/// <summary>The folder of the player's files. A name may begin with a slash, but never leads out of the folder.</summary>
public class DataFolder(string path)
{
    public string Path { get; } = path;

    /// <summary>The folder of that name among the user's application data; on Linux, under XDG_DATA_HOME.</summary>
    public static DataFolder OfUser(string name) => new(System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name));

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>Whatever happens meanwhile, the file is afterwards either its old or its new self.</summary>
    public void WriteAtomically(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path);
        var temporary = PathOf(name) + ".new";
        WriteThrough(temporary, bytes);
        File.Move(temporary, PathOf(name), overwrite: true);
    }

    /// <summary>Renames a damaged file to a name that is still free, and returns that name.</summary>
    public string SetAside(string name)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged-{number}").First(other => !Exists(other));
        File.Move(PathOf(name), PathOf(free));
        return free;
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, System.IO.Path.GetFileName(name));

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    protected virtual void WriteThrough(string file, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}

namespace Cinderframe.Workbench;

/// <summary>A temporary data folder. Nothing in it has to survive a power cut, so it doesn't wait for the disk.</summary>
public sealed class ScratchFolder() : DataFolder(Directory.CreateTempSubdirectory("cinderframe-").FullName), IDisposable
{
    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }

    protected override void WriteThrough(string file, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(file, bytes);
}

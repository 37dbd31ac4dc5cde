namespace Cinderframe.Platform.Services;

/// <summary>Looks for a program by its full path, or by its name along the search path. It never runs one.</summary>
public sealed class ProgramSearch : IInstalledApps
{
    public bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, program))
        .Any(file => File.Exists(file) || (OperatingSystem.IsWindows() && File.Exists(file + ".exe")));
}

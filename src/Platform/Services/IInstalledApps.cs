namespace Cinderframe.Platform.Services;

/// <summary>Tells whether another program is on this machine.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string program);
}

namespace Cinderframe.Workbench;

/// <summary>Every scene loads, and runs for a while without logging an error.</summary>
public sealed class SceneCheck : IContentCheck
{
    private const float Seconds = 3;

    public string Name => "scenes";

    public void Run(ContentLibrary content, CheckReport report) =>
        report.ForEachInSandbox(content, content.Folder(ContentLibrary.Scenes).Ids, (name, sandbox) =>
        {
            sandbox.Start(name);
            sandbox.Run(Seconds);
        });
}

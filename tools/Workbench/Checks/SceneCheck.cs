namespace Cinderframe.Workbench;

/// <summary>Every scene loads, runs for a while without logging an error, and names only terms that exist.</summary>
public sealed class SceneCheck : IContentCheck
{
    private const float Seconds = 3;

    public string Name => "scenes";

    public void Run(ContentLibrary content, CheckReport report) =>
        report.ForEachInSandbox(content, content.Folder(ContentLibrary.Scenes).Ids, (name, sandbox) =>
        {
            sandbox.Start(name);

            // A goal's own line on the HUD is only looked up when the goal begins, which may be long after the start.
            var scene = content.Folder(ContentLibrary.Scenes).Raw(name);
            foreach (var goal in sandbox.World.Scenes.FindAll<GoalBehaviour>(includeInactive: true))
            {
                if (goal.UseCustomLocalization && !Terms.Has(goal.CustomLocalizationKey))
                    report.Add(scene.Error($"there is no term \"{goal.CustomLocalizationKey}\" for a goal's text").Message);
            }

            sandbox.Run(Seconds);
        });
}

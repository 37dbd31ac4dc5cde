namespace Cinderframe.Workbench;

/// <summary>Plays the endless level, starting again after each death, and watches the managed heap.</summary>
public static class EndlessTrial
{
    private const string Scene = "EndlessMission";
    private const int Samples = 12;
    private const int SamplesToWarmUp = 3;

    /// <summary>Pools grow to fit the largest wave so far, and the waves grow.</summary>
    private const float MostGrowth = 1.15f;

    private const float BytesPerMegabyte = 1 << 20;

    public static List<string> Run(float minutes, int seed, TextWriter progress)
    {
        using var sandbox = new Sandbox(seed);
        sandbox.Start(Scene, progress: MissionSceneNameRelation.Instance.CampaignLength);
        var heap = new List<long>();
        for (var sample = 1; sample <= Samples; sample++)
        {
            for (var left = minutes * 60 / Samples; left >= 1;)
            {
                left -= MissionRun.Play(sandbox, left).Seconds;
                if (sandbox.World.Scenes.FindFirst<WinLosePanel>() is not null)
                    sandbox.Reload(Scene);
            }

            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            progress.WriteLine($"minute {minutes * sample / Samples:0}: {heap[^1] / BytesPerMegabyte:0.0} MB");
        }

        // A restart frees whatever a run has piled up, so the highest mark counts rather than the last.
        var growth = (float)heap.Max() / heap[..SamplesToWarmUp].Max();
        return growth > MostGrowth ? [.. sandbox.Errors, $"The heap grew by a factor of {growth:0.00}."] : sandbox.Errors;
    }
}

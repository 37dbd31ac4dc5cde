/*
 * Leaves a request in the view's WantedScreenshot, with a file name stamped from the wall clock
 * and a size multiplier.
 */
using System.Globalization;

namespace Cinderframe.Game.Missions;

/// <summary>Saves a picture of the screen.</summary>
public sealed class Renderator : Component
{
    public required string screenShotPath { get; init; }
    public int resolutionMultiplier { get; init; } = 1;

    public void Take()
    {
        // The invariant culture keeps the stamp's calendar and digits the same on every system.
        var stamp = World.WallClock.GetLocalNow().ToString("_yyyy-MM-dd_hh-mm-ss_", CultureInfo.InvariantCulture);
        World.View.WantedScreenshot = ($"{screenShotPath}/Render{stamp}.png", resolutionMultiplier);
    }
}

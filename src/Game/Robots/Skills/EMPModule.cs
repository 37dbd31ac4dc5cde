namespace Cinderframe.Game.Robots;

/// <summary>Disables every other robot near the player.</summary>
public sealed class EMPModule : ActiveBodyModule
{
    public required float radiusOfEMP { get; init; }
    public required float timeOfDisable { get; init; }
    public required Template<EMPWave> empWavePrefab { get; init; }

    /// <summary>Sends a wave out from a robot, which is spared.</summary>
    public static void Action(Template<EMPWave> wave, Controller playerController, float timeOfDisable, float radiusOfEMP) =>
        Release(wave, playerController.TargetPoint.Position, timeOfDisable, radiusOfEMP, playerController);

    /// <summary>Sends a wave out from a point. It spares nobody.</summary>
    public static void Action(Template<EMPWave> wave, Vector3 position, float timeOfDisable, float radiusOfEMP) =>
        Release(wave, position, timeOfDisable, radiusOfEMP, spared: null);

    public override string GetDesc() =>
        DescriptionTerm.Replace("%value1%", Rounded(radiusOfEMP)).Replace("%value2%", Rounded(timeOfDisable));

    protected override void Action(PlayerController playerController) =>
        Action(empWavePrefab, playerController, timeOfDisable, radiusOfEMP);

    private static void Release(Template<EMPWave> wave, Vector3 position, float seconds, float radius, Controller? spared) =>
        wave.Create(position, Quaternion.Identity, EffectsVisualManager.Instance.Node).Init(position, seconds, radius, spared);
}

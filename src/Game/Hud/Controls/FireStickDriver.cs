namespace Cinderframe.Game.Hud;

/// <summary>Holds the fire stick by the pad, or towards the pointer: the left button fires, the right only aims.</summary>
public sealed class FireStickDriver : StickDriver
{
    /// <summary>Well short of the tilt at which the guns fire.</summary>
    private const float AimingTilt = 0.6f;

    private WidgetInput Widgets => field ??= World.Get<WidgetInput>();

    private bool IsFiring => Widgets.HoldsScene(Contact.LeftButton);
    private bool IsAiming => IsFiring || Widgets.HoldsScene(Contact.RightButton);

    protected override Vector2 ReadTilt() =>
        IsAiming ? TowardsPointer() * (IsFiring ? 1 : AimingTilt) : World.Input.Tilt(PadStick.Right);

    protected override void OnAfterFrame() => World.Input.PointerAims = IsAiming || Widgets.PointsAtScene;

    protected override void OnDisabled() => World.Input.PointerAims = false;

    // The pointer is taken at the height of the guns, so that the shots pass under the crosshair.
    private Vector2 TowardsPointer()
    {
        if (PlayerController.Link is not { } player || World.Input.Pointer is not { } pixel || World.View.Main is not { } camera)
            return Vector2.Zero;

        var guns = player.TargetPoint.Position;
        var sight = camera.ScreenRay(pixel);
        var direction = ((sight.AtHeight(guns.Y) - guns) ?? sight.Direction).Flat.Normalized;
        return new Vector2(-direction.Z, direction.X);
    }
}

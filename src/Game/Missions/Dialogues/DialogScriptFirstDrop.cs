namespace Cinderframe.Game.Missions;

/// <summary>A dialogue that begins with a look at the damage bonus lying in the level.</summary>
public sealed class DialogScriptFirstDrop : DialogScript
{
    private const float CameraSetback = 7;
    private const float CameraHeight = 28;

    public override void StartAction()
    {
        if (dialogItems.Length > 0 && World.Scenes.FindFirst<DamageBonusPickable>() is { } bonus)
        {
            var place = bonus.Node.LocalPosition;
            dialogItems[0].cameraPosition = new Vector3(place.X - CameraSetback, CameraHeight, place.Z);
            dialogItems[0].Focus = place;
        }

        base.StartAction();
    }
}

namespace Cinderframe.Game.Core;

/// <summary>Turns flat things in the world towards the camera.</summary>
public static class Billboard
{
    public static void Face(Node node)
    {
        if (World.Current.View.Main?.Node is not { } camera)
            return;

        var forward = (node.Position - camera.Position).Normalized;
        if (forward != Vector3.Zero)
            node.Rotation = Quaternion.LookRotation(forward, Vector3.Cross(forward, camera.Right));
    }
}

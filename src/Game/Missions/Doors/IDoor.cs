namespace Cinderframe.Game.Missions;

/// <summary>Something that opens and closes.</summary>
public interface IDoor
{
    void OpenDoor();

    void CloseDoor();

    /// <summary>Closes it when open, and opens it when closed.</summary>
    void UseDoor();
}

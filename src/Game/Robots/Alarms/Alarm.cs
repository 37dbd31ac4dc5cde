namespace Cinderframe.Game.Robots;

/// <summary>A place where there is trouble, and the robots on their way to it.</summary>
public sealed class Alarm(Vector3? origin = null)
{
    public Vector3 Position { get; set; } = origin ?? Vector3.Zero;

    /// <summary>The game time at which a raised alarm was logged.</summary>
    public float Timestamp { get; set; }

    /// <summary>The members. An entry may outlive its robot.</summary>
    public List<NPController> NPCs { get; } = [];

    public bool IsAnswered
    {
        get
        {
            foreach (var member in NPCs)
            {
                if (member.Exists() && member.IsAlive)
                    return true;
            }

            return false;
        }
    }
}

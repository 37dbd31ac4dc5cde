namespace Cinderframe.Game.Progression;

/// <summary>The player's purse. A saved record: its fields and their order are the file format.</summary>
[Serializable]
public sealed class PlayersCurrency
{
    public int Gold = 50;
    public int Crystals = 10;
}

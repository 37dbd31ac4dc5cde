namespace Cinderframe.Game.Menu;

/// <summary>A picture marker in a text, and the picture that stands in its place.</summary>
public sealed record EmotionData(int start_index, int end_index, string sprite_name)
{
    public int line_index { get; set; }
    public Node? go { get; set; }
    public Vector3 pos { get; set; }
}

namespace Cinderframe.Platform.Content;

/// <summary>The word <c>null</c>, which takes back something inherited.</summary>
public sealed class DataNull(SourceLine source) : Data(source)
{
    public override string ToString() => "nothing";
}

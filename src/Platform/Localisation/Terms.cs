namespace Cinderframe.Platform.Localisation;

/// <summary>The texts of the current world, in its language.</summary>
public static class Terms
{
    public static string Get(string term) => World.Current.Localisation.Get(term);

    public static bool Has(string term) => World.Current.Localisation.Has(term);
}

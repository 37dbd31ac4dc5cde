/*
 * Draws each sprite once at a tiny size, then walks the raw templates and scenes for names that
 * lead nowhere. Examine carries the key down to each value, because only the key tells whether a
 * text names a sprite, a term or neither.
 */
namespace Cinderframe.Workbench;

/// <summary>Every sprite can be drawn, and every sprite and term that a template names exists.</summary>
public sealed class SpriteCheck : IContentCheck
{
    private const int TrialSize = 8;

    public string Name => "sprites";

    public void Run(ContentLibrary content, CheckReport report)
    {
        var sprites = SpriteCatalogue.Of(content);
        // The picture is thrown away at once; what counts is whether drawing throws, which ForEach
        // turns into a problem.
        report.ForEach(sprites.Names, name => Raster.Of(sprites.Find(name)!, TrialSize, TrialSize).Dispose());

        var terms = TermTable.Of(content, Language.English);
        foreach (var folder in new[] { ContentLibrary.Templates, ContentLibrary.Scenes }.Select(content.Folder))
            report.ForEach(folder.Ids, id => Examine("", folder.Raw(id)));

        void Examine(string key, Data data)
        {
            switch (data)
            {
                // The pattern needs at least one character, so an empty or null name is accepted
                // as no sprite. The term below follows the same rule.
                case DataText { Value: [_, ..] name } when key == nameof(Image.Sprite) && sprites.Find(name) is null:
                    report.Add(data.Error($"there is no sprite \"{name}\"").Message);
                    break;
                case DataText { Value: [_, ..] term } when key == nameof(Label.Term) && terms.Find(term) is null:
                    report.Add(data.Error($"there is no term \"{term}\"").Message);
                    break;
                case DataMap map:
                    foreach (var entry in map)
                        Examine(entry.Key, entry.Value);
                    break;
            }
        }
    }
}

/*
 * Builds each complete template and each scene that extends nothing, then tries every term on
 * every label in every language. Examine does the work in the sandbox's own world, and the order
 * matters: window size first, then creation, anchors, text shaper and language, and only then the
 * layout of a label. TermsOf decides which terms a label must be able to hold.
 */
namespace Cinderframe.Workbench;

/// <summary>In every language, every label can show its terms at a readable size in the narrowest window.</summary>
public sealed class LabelFitCheck : IContentCheck
{
    private static readonly Vector2 NarrowestWindow = new(WidgetStack.LeastWidth, WidgetStack.ReferenceHeight);

    public string Name => "label sizes";

    public void Run(ContentLibrary content, CheckReport report)
    {
        var templates = content.Folder(ContentLibrary.Templates);
        var complete = templates.Ids.Where(id => !Template.IsAbstract(templates.Raw(id)));
        report.ForEachInSandbox(content, complete, (id, sandbox) => Examine(content.Template(id), sandbox.World, report));

        // What a scene takes from a complete template has just been examined there.
        var scenes = content.Folder(ContentLibrary.Scenes);
        report.ForEachInSandbox(content, scenes.Ids.Where(id => scenes.Raw(id).AsMap().Find(ContentFolder.Extends) is null),
            (id, sandbox) => Examine(content.Scene(id), sandbox.World, report));
    }

    private static void Examine(Template screen, World world, CheckReport report)
    {
        world.View.ScreenSize = NarrowestWindow;
        // The inactive parent keeps the screen asleep, which is why the searches below include
        // inactive nodes.
        var shelf = new Node("Shelf") { IsActive = false };
        shelf.Add(new Canvas());
        var root = screen.Create(shelf);
        var labels = root.AllInChildren<Label>(includeInactive: true).FindAll(label => TermsOf(label).Any());
        // Leaves before any fonts are loaded when there is no text to measure.
        if (labels.Count == 0)
            return;

        // Applied by hand, so that sizes follow the narrow window before any label is measured.
        root.AllInChildren<Anchor>(includeInactive: true).ForEach(anchor => anchor.Apply());
        using var fonts = new FontLibrary();
        using var shaper = new FontShaper(fonts);
        world.Widgets.Shaper = shaper;
        var uses = labels.SelectMany(label => TermsOf(label).Select(term => (Label: label, Term: term))).ToList();
        foreach (var language in Enum.GetValues<Language>())
        {
            world.Localisation.Language = language;
            var texts = world.Content.Folder(TermTable.FolderOf(language));
            // A term that this language lacks is passed over here; TranslationCheck reports it if
            // English has it.
            foreach (var (label, term) in uses.Where(use => texts.Has(use.Term)))
            {
                // The same label is reused for all its terms, so its layout has to be read after
                // each assignment.
                label.Term = term;
                if (!label.Layout.IsReadable)
                    report.Add(texts.Raw(term).Error($"too long for the label \"{label.Node.Name}\" {label.Size}").Message);
            }
        }
    }

    /// <summary>
    /// Later terms are given by how they start: a start of "Goal" takes in both "GoalA" and
    /// "GoalB". English supplies the list for all languages, and an empty term of the label's own
    /// is left out.
    /// </summary>
    private static IEnumerable<string> TermsOf(Label label)
    {
        var english = label.World.Content.Folder(TermTable.FolderOf(Language.English));
        var later = label.LaterTerms
            .SelectMany(start => english.Ids.Where(term => term.StartsWith(start, StringComparison.Ordinal)));
        return label.Term.Length > 0 ? later.Append(label.Term) : later;
    }
}

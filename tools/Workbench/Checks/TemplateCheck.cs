namespace Cinderframe.Workbench;

/// <summary>Every template can be created.</summary>
public sealed class TemplateCheck : IContentCheck
{
    public string Name => "templates";

    public void Run(ContentLibrary content, CheckReport report)
    {
        var templates = content.Folder(ContentLibrary.Templates);
        var complete = templates.Ids.Where(id => !Template.IsAbstract(templates.Raw(id)));

        // Under a sleeping node: most components expect the scene around them once they wake.
        report.ForEachInSandbox(
            content, complete, (id, _) => content.Template(id).Create(new Node("Shelf") { IsActive = false }));
    }
}

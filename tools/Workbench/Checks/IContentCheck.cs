namespace Cinderframe.Workbench;

/// <summary>One thing that <c>check</c> proves about the content. Every public implementation is found by itself.</summary>
public interface IContentCheck
{
    string Name { get; }

    void Run(ContentLibrary content, CheckReport report);
}

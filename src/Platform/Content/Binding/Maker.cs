namespace Cinderframe.Platform.Content;

/// <summary>Makes one authored value for one copy of a template. All checking was done when the maker was bound.</summary>
internal delegate object? Maker(TemplateCopy copy);

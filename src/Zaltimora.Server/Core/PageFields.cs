namespace Zaltimora.Server;

/// <summary>The fields of a page that is only read: the language to write it in, which is English when none is given.</summary>
public sealed record PageFields(string? language);

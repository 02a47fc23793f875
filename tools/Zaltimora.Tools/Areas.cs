namespace Zaltimora.Tools;

/// <summary>Finds what each area of the game gives the tools, so that there is no list to keep.</summary>
static class Areas
{
    public static IEnumerable<T> All<T>() =>
        typeof(Areas)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}

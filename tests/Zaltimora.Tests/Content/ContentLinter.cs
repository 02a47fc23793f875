using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zaltimora.Tests.Content;

/// <summary>
/// A call whose argument names content. <see cref="Index"/> -1 is an assignment to a property of that name. A
/// <see cref="Prefix"/> is what the callee puts before the name, as <c>Icons.Glyph("x")</c> shows "glyph-x".
/// </summary>
/// A name may also be joined from two arguments: <see cref="JoinedTo"/> is the argument that comes first, and
/// <see cref="Joiner"/> what stands between them. An <see cref="Arity"/> picks one overload by its number of arguments.
/// An <see cref="Element"/> is a place in a tuple that the argument is, as <c>Pages(("key", "glyph"))</c>; a site that
/// takes the <see cref="Rest"/> takes every argument from its index on, as a <c>params</c> parameter does. A site that
/// is <see cref="New"/> is a record's constructor, and takes only <c>new Record(...)</c>; one that is
/// <see cref="Made"/> takes the <see cref="Element"/>th argument of a target-typed <c>new(...)</c> given to it. The
/// index <see cref="Result"/> is what a method or a property gives as its result.
public sealed record CallSite(
    string Method,
    string? Receiver,
    int Index,
    string? Name = null,
    string Prefix = "",
    int? JoinedTo = null,
    string Joiner = "",
    int? Arity = null,
    int? Element = null,
    bool Rest = false,
    bool New = false,
    bool Made = false
)
{
    public const int Result = -2;

    /// <summary>
    /// An unqualified call counts when it is made in a file of the class that declares the method; one made on a name or
    /// on a call's result counts when that is of the class, <see cref="Argument.ReceiverType"/>.
    /// </summary>
    public bool Takes(Argument argument) =>
        argument.Method == Method
        && (
            Receiver is null
            || argument.Receiver == Receiver
            || argument.ReceiverType == Receiver
            || argument.Receiver is null
                && (
                    Path.GetFileNameWithoutExtension(argument.Place.File).Split('.')[0] == Receiver
                    || argument.Home.Contains(Receiver)
                )
        )
        && argument.Element == Element
        && argument.Made == Made
        && (!New || argument.Constructed)
        && (argument.Name is null ? argument.Index == Index || Rest && argument.Index > Index : argument.Name == Name);

    public override string ToString() => Receiver is null ? Method : $"{Receiver}.{Method}";
}

/// <summary>What the game holds of one kind of content, and where code and data name it.</summary>
public sealed record ContentCatalogue(
    ContentKind Kind,
    Func<string, bool> Exists,
    IReadOnlyCollection<string> Names,
    IReadOnlyList<CallSite> Sites,
    IReadOnlyList<string> DataFields
)
{
    /// <summary>Names that something outside the sources uses, such as a picture placed inside another.</summary>
    public IReadOnlySet<string> UsedElsewhere { get; init; } = new HashSet<string>();

    /// <summary>For a kind without a catalogue: each name used must be both given and taken.</summary>
    public IReadOnlyList<CallSite> Readers { get; init; } = [];

    /// <summary>Names that someone outside the game gives, such as a mark that a support hand sets.</summary>
    public IReadOnlySet<string> GivenOutside { get; init; } = new HashSet<string>();

    /// <summary>Another name by which code may name a piece of content, where the callee completes it.</summary>
    public Func<string, string?> Alias { get; init; } = _ => null;

    /// <summary>The calls by which the sources give the catalogue its names, such as a server's entry of pictures.</summary>
    public IReadOnlyList<CallSite> Definitions { get; init; } = [];

    /// <summary>Names given for someone outside the game to take, such as a mark left for a crash report.</summary>
    public IReadOnlySet<string> TakenOutside { get; init; } = new HashSet<string>();
}

/// <summary>
/// A member that may carry a name of content, or one element of it: a parameter or a field of a tuple type, what a
/// method returns, a record's parameter. Its <see cref="Owner"/> is the outermost type that declares it, or for a
/// record's parameter the record.
/// </summary>
public sealed record Carrier(
    string Owner,
    string Member,
    int? Element = null,
    string? ElementName = null,
    bool Items = false,
    string? Method = null,
    bool Returns = false
)
{
    /// <summary>
    /// Whether a name passed to a call, in a file of the owner, is this member or element. A record's parameter is
    /// named bare in the record's own body.
    /// </summary>
    public bool IsUsedAs(Use use) =>
        // What a method returns is passed on where its call is given whole.
        Returns || use.Result
            ? Returns && use.Result && use.Member == Member && (use.MemberType is null || use.MemberType == Owner)
        :
        // A record's parameter is its member too: look.Key, where look is of the record's type.
        use.MemberType == Owner
        && use.ElementName == Member
        && use.Element is null
            ? Element is null && ElementName is null && !Items && Method is null
        : use.Member == Member
            && (
                // The items of a collection of strings are named by a loop's or a lambda's variable.
                Items ? use is { Element: null, ElementName: null, Within: null }
                // A method's parameter is named bare in the method's own body.
                : Method is not null ? use is { Element: null, ElementName: null } && use.Method == Method
                : use.Element is { } element ? element == Element
                : Element is null && ElementName is null ? use.ElementName is null && use.Within == Owner
                : use.ElementName == ElementName
            );
}

/// <summary>Where a carrier whose name does not tell its kind is given names: its kind is that of the calls it is passed to.</summary>
public sealed record CarriedSite(CallSite Site, Carrier Of);

/// <summary>
/// Checks every name that code and data give to content, all at once, and reports each one that points at nothing and
/// each piece of content that nothing names, with where it is named.
/// </summary>
/// <summary>
/// The type that a call of ours gives, by the method's name, its one type argument if it is generic, and the type that it
/// is called on if it is written: null when the methods of that name give different types, or none of ours.
/// </summary>
public delegate string? CallResult(string method, string? typeArgument, string? type);

/// <param name="bases">The classes of ours that each type derives from, whose methods its files call unqualified.</param>
public sealed class ContentLinter(
    IReadOnlyList<ContentCatalogue> catalogues,
    IReadOnlyList<CarriedSite>? unnamed = null,
    CallResult? results = null,
    IReadOnlyDictionary<string, string[]>? bases = null
)
{
    static readonly Regex Choice = new(@"\{([^{}]*)\}");
    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    readonly List<SourceScan> sources = [];
    readonly List<(string File, JsonElement Root, bool Catalogue)> data = [];
    Dictionary<string, string> constants = [];

    /// <summary>The constants of the files that declare each type, by the type's name.</summary>
    Dictionary<string, Dictionary<string, string>> constantsOf = [];

    public void AddSource(string file, string text) => sources.Add(SourceScan.Of(file, text));

    /// <summary>A data file. One that is itself a catalogue, such as a file of texts, names content only by its fields.</summary>
    public void AddData(string file, string json, bool catalogue = false)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        data.Add((file, document.RootElement.Clone(), catalogue));
    }

    /// <summary>How many names of each kind the last <see cref="Faults"/> read in code, by the calls that take them.</summary>
    public Dictionary<ContentKind, int> Read { get; } = [];

    /// <summary>Where the last <see cref="Faults"/> read each whole name, and the names that it read through a constant.</summary>
    readonly HashSet<(Place Place, string Name)> readAt = [];
    readonly HashSet<string> readThroughConstants = [];

    /// <summary>
    /// The literals that equal one of these names and that the last <see cref="Faults"/> read in no call: each is no
    /// name of content, such as a catalogue's own entry or a skill's id, or one that the check cannot follow.
    /// </summary>
    public IEnumerable<(string Value, Place Place)> Unread(IReadOnlySet<string> names) =>
        sources
            .SelectMany(source => source.Literals)
            .Where(literal =>
                names.Contains(literal.Value)
                && !readAt.Contains((literal.Place, literal.Value))
                && !readThroughConstants.Contains(literal.Value)
            );

    /// <summary>Which carriers the last <see cref="Faults"/> found the kind of, and where.</summary>
    public List<string> Inferred { get; } = [];

    /// <summary>Every fault, one a line, with where it lies.</summary>
    public List<string> Faults()
    {
        List<string> faults = [];
        constants = sources
            .SelectMany(source => source.Constants)
            .GroupBy(constant => constant.Key)
            .Where(group => group.Select(constant => constant.Value).Distinct().Count() == 1)
            .ToDictionary(group => group.Key, group => group.First().Value);
        constantsOf = sources
            .SelectMany(source => source.Types.Select(type => (type, source)))
            .GroupBy(pair => pair.type)
            .ToDictionary(
                group => group.Key,
                group =>
                    group
                        .SelectMany(pair => pair.source.Constants)
                        .GroupBy(constant => constant.Key)
                        .Where(named => named.Select(constant => constant.Value).Distinct().Count() == 1)
                        .ToDictionary(named => named.Key, named => named.First().Value)
            );
        TypeReceivers();
        Inferred.Clear();
        var inferred = Infer();
        Read.Clear();
        readAt.Clear();
        readThroughConstants.Clear();
        var literals = sources.SelectMany(source => source.Literals).Select(literal => literal.Value).ToHashSet();
        var dataStrings = data.Where(file => !file.Catalogue).SelectMany(file => Strings(file.Root)).ToHashSet();
        var declarations = Declarations(constants).ToList();

        foreach (var original in catalogues)
        {
            var catalogue = original with
            {
                Sites = inferred[original.Kind].Sites,
                Readers = inferred[original.Kind].Readers,
            };
            var kind = catalogue.Kind;
            var sites = ByMethod(catalogue.Sites);
            var declared = declarations.Where(declaration => declaration.Kind == kind).ToList();
            // A picture's folders are no part of its name.
            HashSet<string> named = [.. declared.SelectMany(declaration => declaration.Names).Select(Bare)];

            foreach (var declaration in declared)
            foreach (var name in declaration.Names.Where(name => !catalogue.Exists(name)))
                faults.Add($"{declaration.Place}: {Word(kind)} \"{name}\", built from pieces, does not exist.");

            foreach (var source in sources)
            foreach (var argument in WithValues(source))
            {
                if (Taking(sites, argument) is not { } site)
                    continue;
                if (site.Arity is { } arity && source.Arity.GetValueOrDefault(argument.Call) != arity)
                    continue;
                var value = ValueOf(argument, constants);
                if (argument.Identifier is not null && value is null || value == "")
                    continue; // a variable or a parameter, whose own call site is checked, or no name at all
                var shapeBody = value is null ? argument.Shape.ToString()[1..^1] : Regex.Escape(value);
                if (site.JoinedTo is { } first)
                {
                    var partner = source.Arguments.FirstOrDefault(other =>
                        other.Call == argument.Call && other.Index == first
                    );
                    var before = partner is null ? null : ValueOf(partner, constants);
                    if (before is null)
                        continue;
                    value = value is null ? null : before + site.Joiner + value;
                    shapeBody = Regex.Escape(before + site.Joiner) + shapeBody;
                }
                var declaredHere =
                    value is null
                    && new Regex($"^{Regex.Escape(site.Prefix)}{shapeBody}$") is var shape
                    && declared
                        .Where(declaration => declaration.Place.File == argument.Place.File)
                        .SelectMany(declaration => declaration.Names)
                        .Any(shape.IsMatch);
                // A method that builds a name from pieces and gives it to its callers is read where it declares them.
                if (value is null && argument.Returned && !declaredHere)
                    continue;
                Read[kind] = Read.GetValueOrDefault(kind) + 1;
                if (value is not null && argument.Identifier is null)
                    readAt.Add((argument.Place, value));
                else if (value is not null)
                    readThroughConstants.Add(value);
                if (value is not null)
                {
                    var name = site.Prefix + value;
                    // A record or a tuple may carry one piece of a name that its file declares built from pieces.
                    var carried = site.Element is not null || site.New;
                    if (carried && !catalogue.Exists(name) && IsPiece(declared, argument.Place.File, value))
                        continue;
                    named.Add(Bare(name));
                    if (!catalogue.Exists(name))
                        faults.Add($"{argument.Place}: {Word(kind)} \"{name}\" ({site}) does not exist.");
                    continue;
                }
                if (IsWrapper(catalogue, argument, shapeBody))
                    continue; // the method that completes a name, whose callers are checked
                if (!declaredHere)
                    faults.Add(
                        $"{argument.Place}: {Word(kind)} built from pieces ({site}) names no pieces in its file: "
                            + $"[BuildsNames(ContentKind.{kind}, ...)]."
                    );
            }

            foreach (var (file, root, _) in data)
            foreach (var (path, value) in Fields(root, "$", catalogue.DataFields, file))
            {
                named.Add(value);
                if (!catalogue.Exists(value))
                    faults.Add($"{file} {path}: {Word(kind)} \"{value}\" does not exist.");
            }

            if (catalogue.Readers.Count > 0)
                faults.AddRange(GivenAndTaken(catalogue, constants));

            // Where the sources themselves give the catalogue its names, those names are no uses of them.
            var given =
                catalogue.Definitions.Count == 0
                    ? literals
                    : sources
                        .SelectMany(source =>
                            source.Literals.Where(literal =>
                                !source.Arguments.Any(argument =>
                                    argument.Place == literal.Place
                                    && argument.Value == literal.Value
                                    && catalogue.Definitions.Any(site => site.Takes(argument))
                                )
                            )
                        )
                        .Select(literal => literal.Value)
                        .ToHashSet();
            var unused = catalogue
                .Names.Where(name =>
                    !named.Contains(name)
                    && !given.Contains(name)
                    && !dataStrings.Contains(name)
                    && !catalogue.UsedElsewhere.Contains(name)
                    && !(catalogue.Alias(name) is { } alias && literals.Contains(alias))
                )
                .Order(StringComparer.Ordinal);
            faults.AddRange(unused.Select(name => $"{Word(kind)} \"{name}\" is named nowhere."));
        }
        return faults;
    }

    /// <summary>
    /// The calls that take each kind of name: the catalogue's own, and those of the carriers whose names tell no kind,
    /// which take the kind of the calls that their members or elements are passed to in their owner's files. A carrier
    /// found so may be passed on in turn, so this goes round until nothing more is found.
    /// </summary>
    Dictionary<ContentKind, (List<CallSite> Sites, List<CallSite> Readers)> Infer()
    {
        var found = catalogues.ToDictionary(
            catalogue => catalogue.Kind,
            catalogue => (Sites: catalogue.Sites.ToList(), Readers: catalogue.Readers.ToList())
        );
        if (unnamed is not { Count: > 0 })
            return found;
        var uses = sources
            .SelectMany(source =>
                WithValues(source)
                    .Where(argument => argument.Use is not null && ValueOf(argument, constants) is null)
                    .Select(argument => (source, argument))
            )
            .ToList();
        var byMember = unnamed
            .GroupBy(carried => carried.Of.Member)
            .ToDictionary(group => group.Key, group => group.ToList());
        for (var more = true; more; )
        {
            more = false;
            foreach (var (kind, lists) in found)
            foreach (var list in new[] { lists.Sites, lists.Readers })
            {
                var sites = ByMethod(list);
                foreach (var (source, argument) in uses)
                {
                    // A piece joined to another argument passes on no whole name.
                    if (Taking(sites, argument) is not { JoinedTo: null } taking)
                        continue;
                    var use = argument.Use!;
                    var candidates = (byMember.GetValueOrDefault(use.Member) ?? []).Concat(
                        use is { ElementName: { } element, MemberType: not null }
                            ? byMember.GetValueOrDefault(element) ?? []
                            : []
                    );
                    foreach (var carried in candidates)
                    {
                        // A record's member reached through a name of the record's type may be used anywhere.
                        var typed = use.MemberType == carried.Of.Owner;
                        if (!carried.Of.IsUsedAs(use) || !typed && !source.Types.Contains(carried.Of.Owner))
                            continue;
                        var site = carried.Site with { Prefix = taking.Prefix };
                        if (list.Contains(site))
                            continue;
                        list.Add(site);
                        var inference = $"{argument.Place}: {carried.Of} carries a {Word(kind)}, as {taking} takes it.";
                        if (!Inferred.Contains(inference))
                            Inferred.Add(inference);
                        more = true;
                    }
                }
            }
        }
        return found;
    }

    /// <summary>
    /// Gives each call made on a name or a call's result the type that it is made on: a name's is what its file
    /// declares it as, or another file of the same class; a call's is the one type that our methods of its name give.
    /// </summary>
    void TypeReceivers()
    {
        var byType = sources
            .SelectMany(source => source.Types.Select(type => (type, source)))
            .GroupBy(pair => pair.type)
            .ToDictionary(group => group.Key, group => group.Select(pair => pair.source).ToList());
        foreach (var source in sources)
        {
            var partners = source.Types.SelectMany(type => byType[type]).Distinct().ToList();
            HashSet<string> home =
            [
                .. source.Types,
                .. source.Types.SelectMany(type => bases?.GetValueOrDefault(type) ?? []),
            ];
            for (var index = 0; index < source.Arguments.Count; index++)
            {
                var argument = source.Arguments[index];
                if (argument.ReceiverType is { } written)
                    argument = argument with { ReceiverType = Resolve(written) };
                // A target-typed new given to a name makes the name's type.
                if (argument.Method is ['$', ..] typedName)
                    argument = argument with { Method = Resolve(typedName) };
                if (argument.Use is { MemberType: { } member } use)
                    argument = argument with { Use = use with { MemberType = Resolve(member) } };
                source.Arguments[index] = argument with { Home = home };
            }

            string? Resolve(string written)
            {
                if (written.StartsWith('$'))
                {
                    var name = written[1..];
                    written =
                        source.TypesOfNames.GetValueOrDefault(name)
                        ?? partners
                            .Select(partner => partner.TypesOfNames.GetValueOrDefault(name))
                            .FirstOrDefault(type => type is not null)
                        ?? "";
                }
                var angle = written.IndexOf('<');
                var call =
                    written.EndsWith("()") ? written[..^2]
                    : angle > 0 ? written[..angle]
                    : null;
                if (call is null)
                    return written == "" ? null : written;
                var dot = call.LastIndexOf('.');
                return results?.Invoke(
                    call[(dot + 1)..],
                    angle > 0 ? written[(angle + 1)..^1] : null,
                    dot > 0 ? call[..dot] : null
                );
            }
        }
    }

    /// <summary>The sites by the name of their method, which an argument's must be, in their order.</summary>
    static Dictionary<string, List<CallSite>> ByMethod(IEnumerable<CallSite> sites) =>
        sites.GroupBy(site => site.Method).ToDictionary(group => group.Key, group => group.ToList());

    static CallSite? Taking(Dictionary<string, List<CallSite>> sites, Argument argument) =>
        argument.Method is { } method && sites.TryGetValue(method, out var named)
            ? named.FirstOrDefault(site => site.Takes(argument))
            : null;

    /// <summary>
    /// The string that an argument holds: its literal, or the constant that it names, which is one of its own file or,
    /// reached through a type (<c>Music.BundleName</c>), the only one of that name. Anything else is a variable.
    /// </summary>
    string? ValueOf(Argument argument, Dictionary<string, string> _)
    {
        if (argument.Value is not null || argument.Identifier is not { } chain)
            return argument.Value;
        var parts = chain.Split('.');
        if (parts.Length == 1)
            return sources.First(source => source.File == argument.Place.File).Constants.GetValueOrDefault(chain);
        if (!char.IsUpper(parts[^2][0]))
            return null;
        // Reached through a type, the constant is the type's own, or failing that the only one of its name.
        return (constantsOf.GetValueOrDefault(parts[^2]) ?? []).GetValueOrDefault(parts[^1])
            ?? constants.GetValueOrDefault(parts[^1]);
    }

    /// <summary>
    /// The file's arguments, with a name of a body that is passed whole standing for each string that the body gives
    /// it, where that string is written.
    /// </summary>
    IEnumerable<Argument> WithValues(SourceScan source)
    {
        var given = source.Assigned.ToLookup(assigned => (assigned.Name, assigned.Body), assigned => assigned.Value);
        foreach (var argument in source.Arguments)
        {
            var values =
                argument is { Identifier: { } name, Use: not null } && !name.Contains('.')
                    ? given[(name.EndsWith("[]", StringComparison.Ordinal) ? name[..^2] : name, argument.Body)].ToList()
                    : [];
            if (values.Count == 0 || ValueOf(argument, constants) is not null)
                yield return argument;
            else
                foreach (var value in values)
                    yield return argument with
                    {
                        Place = value.Place,
                        Value = value.Value,
                        Shape = value.Shape,
                        // A name given whole, a constant or a member, stands for what it holds.
                        Identifier = value.Identifier,
                        Use = value.Identifier is null ? argument.Use : value.Use,
                    };
        }
    }

    /// <summary>A preference that is read must be written somewhere, and one that is written must be read.</summary>
    IEnumerable<string> GivenAndTaken(ContentCatalogue catalogue, Dictionary<string, string> constants)
    {
        var uses = sources
            .SelectMany(WithValues)
            .Select(argument =>
                (
                    argument,
                    Reads: catalogue.Readers.Any(site => site.Takes(argument)),
                    Writes: catalogue.Sites.Any(site => site.Takes(argument)),
                    Value: ValueOf(argument, constants)
                )
            )
            .Where(use => (use.Reads || use.Writes) && use.Value is not null)
            .ToList();
        // What the code reaches through a table or a variable, it declares, and that counts both ways.
        var declared = Declarations(constants)
            .Where(declaration => declaration.Kind == catalogue.Kind)
            .SelectMany(declaration => declaration.Names);
        var written = uses.Where(use => use.Writes).Select(use => use.Value).Concat(declared).ToHashSet();
        var read = uses.Where(use => use.Reads).Select(use => use.Value).Concat(declared).ToHashSet();
        foreach (
            var use in uses.Where(use =>
                use.Reads && !written.Contains(use.Value) && !catalogue.GivenOutside.Contains(use.Value!)
            )
        )
            yield return $"{use.argument.Place}: {Word(catalogue.Kind)} \"{use.Value}\" is read but never written.";
        foreach (
            var use in uses.Where(use =>
                use.Writes && !read.Contains(use.Value) && !catalogue.TakenOutside.Contains(use.Value!)
            )
        )
            yield return $"{use.argument.Place}: {Word(catalogue.Kind)} \"{use.Value}\" is written but never read.";
    }

    sealed record Declaration(ContentKind Kind, Place Place, IReadOnlyList<string> Names)
    {
        /// <summary>The words that the pattern offers in its choices: "energia" in <c>img_{energia|tickets}</c>.</summary>
        public IReadOnlySet<string> Pieces { get; init; } = new HashSet<string>();
    }

    static bool IsPiece(IEnumerable<Declaration> declared, string file, string value) =>
        declared.Any(declaration => declaration.Place.File == file && declaration.Pieces.Contains(value));

    IEnumerable<Declaration> Declarations(Dictionary<string, string> constants)
    {
        foreach (var source in sources)
        {
            var attributes = source.Arguments.Where(argument =>
                argument.Method is "BuildsNames" or "BuildsNamesAttribute" && argument.Index > 0
            );
            foreach (var argument in attributes)
            {
                var kindName = source
                    .Arguments.FirstOrDefault(other => other.Call == argument.Call && other.Index == 0)
                    ?.Identifier?.Split('.')[^1];
                var pattern = ValueOf(argument, constants);
                if (pattern is null || !Enum.TryParse<ContentKind>(kindName, out var kind))
                    continue;
                yield return new Declaration(kind, argument.Place, Expand(pattern))
                {
                    Pieces = Choice
                        .Matches(pattern)
                        .SelectMany(choice => choice.Groups[1].Value.Split('|'))
                        .ToHashSet(),
                };
            }
        }
    }

    /// <summary>Every whole name that a pattern stands for: <c>{a|b}</c> is a choice, <c>{1..3}</c> a count.</summary>
    public static List<string> Expand(string pattern)
    {
        if (Choice.Match(pattern) is not { Success: true } piece)
            return [pattern];
        var inside = piece.Groups[1].Value;
        var range = Regex.Match(inside, @"^(-?\d+)\.\.(-?\d+)$");
        var words = range.Success
            ? Enumerable
                .Range(
                    int.Parse(range.Groups[1].Value),
                    int.Parse(range.Groups[2].Value) - int.Parse(range.Groups[1].Value) + 1
                )
                .Select(n => n.ToString())
            : inside.Split('|');
        return
        [
            .. words.SelectMany(word =>
                Expand(pattern[..piece.Index] + word + pattern[(piece.Index + piece.Length)..])
            ),
        ];
    }

    static IEnumerable<string> Strings(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => [element.GetString()!],
            JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
            JsonValueKind.Object => element
                .EnumerateObject()
                .SelectMany(property => Strings(property.Value).Prepend(property.Name)),
            _ => [],
        };

    /// <summary>
    /// The strings of the fields that name content. A field is "name", or "file:name" for one file only, and may end in
    /// "=prefix" when what it names is the prefix and its value, as "matches.json:scene=jugada-". A name may be a path
    /// of fields, as "route.json:cities.key", to tell one field from another of the same name.
    /// </summary>
    static IEnumerable<(string Path, string Value)> Fields(
        JsonElement element,
        string path,
        IReadOnlyList<string> fields,
        string file
    )
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in element.EnumerateArray())
            foreach (var found in Fields(item, $"{path}[{index++}]", fields, file))
                yield return found;
        }
        else if (element.ValueKind == JsonValueKind.Object)
            foreach (var property in element.EnumerateObject())
            {
                var here = $"{path}.{property.Name}";
                foreach (var prefix in PrefixesOf(fields, file, Regex.Replace(here, @"\[\d+\]", "")))
                {
                    if (property.Value.ValueKind == JsonValueKind.String)
                        yield return (here, prefix + property.Value.GetString());
                    else if (property.Value.ValueKind == JsonValueKind.Array)
                        foreach (
                            var (item, index) in property.Value.EnumerateArray().Select((item, index) => (item, index))
                        )
                            if (item.ValueKind == JsonValueKind.String)
                                yield return ($"{here}[{index}]", prefix + item.GetString());
                }
                foreach (var found in Fields(property.Value, here, fields, file))
                    yield return found;
            }
    }

    /// <summary>A field's name may begin with those of the fields that hold it: "route.json:cities.key".</summary>
    static IEnumerable<string> PrefixesOf(IReadOnlyList<string> fields, string file, string path) =>
        fields
            .Select(field => field.Split('=', 2))
            .Where(field =>
                field[0].Split(':', 2) is var parts
                && (parts.Length == 1 || parts[0] == Path.GetFileName(file))
                && path.EndsWith($".{parts[^1]}", StringComparison.Ordinal)
            )
            .Select(field => field.Length > 1 ? field[1] : "");

    /// <summary>A method of the table that puts its prefix before the name that it was given.</summary>
    static bool IsWrapper(ContentCatalogue catalogue, Argument argument, string shapeBody) =>
        catalogue.Sites.Any(site =>
            site.Prefix != ""
            && Path.GetFileNameWithoutExtension(argument.Place.File) == site.Receiver
            && shapeBody == Regex.Escape(site.Prefix) + ".*"
        );

    static string Bare(string name) => name[(name.LastIndexOf('/') + 1)..];

    static string Word(ContentKind kind) =>
        kind switch
        {
            ContentKind.PlayScene => "play scene",
            ContentKind.ImageEntry => "image entry",
            _ => kind.ToString().ToLowerInvariant(),
        };
}

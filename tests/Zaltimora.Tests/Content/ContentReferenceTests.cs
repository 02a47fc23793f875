using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Xunit.Abstractions;
using Zaltimora.Art;
using Zaltimora.Server.Localisation;

namespace Zaltimora.Tests.Content;

/// <summary>
/// Every name by which code and data point at texts, pictures, sounds, music, play scenes, clips, bundles and
/// preferences is checked at once, and every piece of content that nothing names is reported.
/// </summary>
public class ContentReferenceTests(ITestOutputHelper output)
{
    static readonly string[] Labels =
    [
        "Display",
        "Title",
        "Heading",
        "Body",
        "Strong",
        "Muted",
        "Caption",
        "Overline",
        "Paragraph",
    ];

    /// <summary>Types whose names, such as their parameters called "key", are keys of something other than content.</summary>
    static readonly HashSet<string> OtherKeys =
    [
        "Prefs",
        "ZNDExtensions",
        "SessionVariables",
        "Config",
        "Store",
        "Form",
        "Announcements",
        "LumoTabControl",
        "CryptoManager",
        // The key of a video's claim.
        "UtilidadesRedCupones",
        // A franchise's key.
        "UIDynamicFontSelector",
        // The names under which the property models' bundles, which the server points at, are kept.
        "PropertyBundles",
    ];

    /// <summary>The calls that take a name of content, by kind. A method that takes one belongs here.</summary>
    static readonly Dictionary<ContentKind, CallSite[]> Sites = new()
    {
        [ContentKind.Text] =
        [
            .. Labels.Select(label => new CallSite(label, "Text", 0, "key")),
            .. new[] { "Main", "Other", "Spend", "Danger", "Link" }.Select(kind => new CallSite(
                kind,
                "Buttons",
                0,
                "key"
            )),
            new("Back", "Buttons", 1, "key"),
            new("Side", "Panels", 0, "titleKey"),
            new("Full", "Panels", 0, "titleKey"),
            new("Heading", "Panels", 0, "titleKey"),
            new("Labelled", "Fields", 0, "key"),
            new("Tick", "Fields", 0, "key"),
            new("Tab", "Fields", 0, "key"),
            new("Line", "Meters", 0, "key"),
            .. new[] { "GetString", "GetStringCap", "GetStringOr", "Upper", "Format", "ExisteCadena" }.Select(
                lookup => new CallSite(lookup, "I18N", 0, "clave")
            ),
            new("GetMensaje", "Localizacion", 0, "clave"),
            new("Tell", "PaidChange", 0, "key"),
            new("Notice", "StandInWindow", 0, "key"),
            new("RefusalNotice", null, 0, "key"),
            new("Tile", "HomeLayout", 1, "key"),
            new("SetTutorial", null, 1, "textKey"),
            new("ShowEventOnce", "Tutorial", 0, "eventName", Prefix: "tutorial_"),
            new("ShowEventOnceConfirm", "Tutorial", 0, "eventName", Prefix: "tutorial_"),
            // The server's refusals, confirmations and lookups.
            new("Refusal", null, 0, "key"),
            new("Unless", "Refusal", 1, "key"),
            new("Confirm", null, 0, "key"),
            new("Messages", "All", 0),
            new("Dictionary", "All", 0),
            new("Match", "All", 0),
            new("Reminders", "All", 0),
            // The texts looked up in the catalogue's tables, on the server, and in those that it sends.
            .. new[] { "Messages", "Match", "Reminders", "mensajes", "diccionario", "mensajesinactividad" }.SelectMany(
                table =>
                    new[] { "GetValueOrDefault", "TryGetValue", "ContainsKey" }.Select(lookup => new CallSite(
                        lookup,
                        table,
                        0
                    ))
            ),
            .. new[] { "mensajes", "diccionario", "mensajesinactividad" }.Select(table => new CallSite(table, null, 0)),
            .. Parameters(ContentKind.Text),
            .. Carried(ContentKind.Text),
        ],
        [ContentKind.Picture] =
        [
            new("Of", "Icons", 0, "name"),
            new("Glyph", "Icons", 0, "name", Prefix: "glyph-"),
            new("WithGlyph", null, 0, "glyph", Prefix: "glyph-"),
            new("Round", "Buttons", 0, "glyph", Prefix: "glyph-"),
            new("Empty", "Panels", 0, "glyph", Prefix: "glyph-"),
            new("Tab", "Fields", 2, "glyph", Prefix: "glyph-"),
            new("Picture", null, 0, "sprite"),
            new("Get", "Pictures", 0, "name"),
            new("Find", "Pictures", 0, "name"),
            new("Sprite", null, -1),
            new("MostrarFondo", null, 0, "imagenbundle", Arity: 1),
            new("MostrarFondo", null, 1, "imagenbundle", Arity: 2),
            new("SetTutorial", null, 0, "picture"),
            new("MostrarJugadaBoton", "PlayOption", 2, "icono"),
            new("Png", "Pictures", 0, "name"),
            // A crest's drawings, placed in its picture by name.
            new("Outlined", "CrestPictures", 0, "drawing"),
            .. Parameters(ContentKind.Picture),
            .. Carried(ContentKind.Picture),
        ],
        [ContentKind.Sound] =
        [
            new("Play", "Sound", 0),
            new("Named", "Sound", 0),
            new("Ambience", "SoundSource", 0),
            .. Parameters(ContentKind.Sound),
            .. Carried(ContentKind.Sound),
        ],
        [ContentKind.Music] = [new("PlayMusic", null, 0), .. Carried(ContentKind.Music)],
        [ContentKind.PlayScene] =
        [
            new("LoadEscena", null, 1, "nombreEscena", JoinedTo: 0, Joiner: "-"),
            new("ExisteEscena", null, 1, "escena", JoinedTo: 0, Joiner: "-"),
        ],
        [ContentKind.Clip] =
        [
            new("Get", "Motions", 0),
            new("PlayAnimation", null, 0),
            // The footballer's own player, which every motion of his goes through.
            new("Play", "Character", 0, "anim"),
            // A parameter called "clip" is as often one of a widget's own clips ("entrada", "bucle"), so only the
            // calls that take a footballer's motion count.
            .. Carried(ContentKind.Clip),
        ],
        [ContentKind.Bundle] =
        [
            new("GetAssetBundle", null, 0),
            new("LoadAssetBundle", null, 0),
            .. Parameters(ContentKind.Bundle),
            .. Carried(ContentKind.Bundle),
        ],
        [ContentKind.ImageEntry] =
        [
            new("EncolarMensajeConfirmacion", "ColaMensajes", 2, "icono", Arity: 4),
            new("EncolarMensajeTutorial", "ColaMensajes", 2, "imagen"),
            new("Confirmation", "ColaMensajes", 5, "entry"),
            new("DictIconoRemoto", null, -1),
            new("LoadFromDictionary", null, 0, "entry"),
            new("GetValueOrDefault", "DiccionarioImagenes", 0),
            new("TryGetValue", "DiccionarioImagenes", 0),
        ],
        [ContentKind.Preference] =
        [
            new("SetInt", "Prefs", 0),
            new("SetString", "Prefs", 0),
            new("SetObjectPrefs", "ZNDExtensions", 0),
            // A notice shown once marks itself seen.
            new("ShowEventOnce", "Tutorial", 0, "eventName", Prefix: "tutorial_"),
            new("ShowEventOnceConfirm", "Tutorial", 0, "eventName", Prefix: "tutorial_"),
        ],
    };

    /// <summary>
    /// Every method of ours that takes a name whose parameter tells its kind ("key", "clave", "titleKey", "picture",
    /// "glyph", "sound"...), called through its class or from the class's own files.
    /// </summary>
    static IEnumerable<CallSite> Parameters(ContentKind kind) =>
        NamedParameters(name => KindOf(name) is { } found && found.Kind == kind ? found.Prefix : null);

    const BindingFlags AllMembers =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance;

    /// <summary>The code of the game, the server, the art, the engine, the driver and the tools, whose sources the check reads.</summary>
    static Assembly[] Owned =>
        owned ??= [
            typeof(Zaltimora.Game.Core.I18N).Assembly,
            typeof(Zaltimora.Server.GameServer).Assembly,
            typeof(Zaltimora.Driver.GameDriver).Assembly,
            typeof(Pictures).Assembly,
            typeof(Zaltimora.Engine.UI.Widget).Assembly,
            Tools(),
        ];

    static Assembly[]? owned;

    static bool IsOwned(Type type) => Owned.Contains(type.Assembly);

    /// <summary>
    /// The tools are a program of their own, which the tests do not reference; they are built beside the tests, and
    /// read from there with what they use.
    /// </summary>
    static Assembly Tools()
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var path = Path.Combine(tests.Parent!.Parent!.FullName, "Zaltimora.Tools", tests.Name, "Zaltimora.Tools.dll");
        return File.Exists(path)
            ? Assembly.LoadFrom(path)
            : throw new FileNotFoundException("The tools are not built beside the tests.", path);
    }

    /// <summary>
    /// Every type of the game, the server and the tools, with the name of the outermost class that holds it (local
    /// functions that capture live in the compiler's own nested types, so those are read too), but for the classes of
    /// other keys.
    /// </summary>
    static IEnumerable<(Type Type, string Owner)> OwnedTypes()
    {
        foreach (var type in Owned.SelectMany(assembly => assembly.GetTypes()))
        {
            var owner = OuterName(type);
            if (!OtherKeys.Contains(owner))
                yield return (type, owner);
        }
    }

    /// <summary>
    /// The names that a call of a type's method is made through: its outermost type's, whose files call it bare, and for a
    /// nested type its own too, which a name of that type calls it on (<c>Wins.Show(...)</c>, where Wins is a Tally).
    /// </summary>
    static IEnumerable<string> Receivers(Type type, string owner)
    {
        yield return owner;
        if (type.DeclaringType is not null && !type.Name.Contains('<'))
            yield return Regex.Replace(type.Name, "`.*", "");
    }

    /// <summary>The name of the outermost type that holds this one.</summary>
    static string OuterName(Type type)
    {
        while (type.DeclaringType is { } declaring)
            type = declaring;
        return Regex.Replace(type.Name, "[`<].*", "");
    }

    static IEnumerable<CallSite> NamedParameters(Func<string?, string?> prefixes)
    {
        const BindingFlags All = AllMembers;
        foreach (var (type, owner) in OwnedTypes())
        {
            if (owner == "")
                continue;
            foreach (var method in type.GetMethods(All))
            {
                if (MethodName(method) is not { } name)
                    continue;
                foreach (var parameter in method.GetParameters())
                    if (parameter.ParameterType == typeof(string) && prefixes(parameter.Name) is { } prefix)
                        foreach (var receiver in Receivers(type, owner))
                            yield return new CallSite(name, receiver, parameter.Position, parameter.Name, prefix);
            }
        }
    }

    /// <summary>
    /// The kind of content that a record's parameter or a tuple's element holds, told by its name: a key is a text's,
    /// a picture or an icon a picture's, a glyph a picture's after "glyph-", a sound or a clip their own. Null when
    /// the name tells nothing.
    /// </summary>
    static (ContentKind Kind, string Prefix)? KindOf(string? name) =>
        name?.ToLowerInvariant() switch
        {
            "key"
            or "clave"
            or "textkey"
            or "titlekey"
            or "bodykey"
            or "labelkey"
            or "keytitulo"
            or "keymensaje"
            or "complaintkey"
            or "namekey"
            or "placeholderkey"
            or "questionkey"
            or "promptkey"
            or "bannerkey"
            or "narrationkey"
            or "noticekey"
            or "messagekey"
            or "detailkey"
            or "positionkey"
            or "refusalkey"
            or "successkey"
            or "whynotkey"
            or "unitkey"
            or "sourcekey" => (ContentKind.Text, ""),
            "picture" or "icon" or "sprite" => (ContentKind.Picture, ""),
            "glyph" => (ContentKind.Picture, "glyph-"),
            "sound" => (ContentKind.Sound, ""),
            "bundlename" => (ContentKind.Bundle, ""),
            "clip" => (ContentKind.Clip, ""),
            _ => null,
        };

    /// <summary>
    /// The kind of content that a collection of strings holds, told by the last word of its name: <c>Clips</c>,
    /// <c>TipPictures</c>, <c>BackGroundTracks</c>. Keys are not told so, as many a collection of keys holds those of the
    /// preferences.
    /// </summary>
    static (ContentKind Kind, string Prefix)? KindOfItems(string name) =>
        Regex.Match(name, "[A-Z]?[a-z]+s$").Value.ToLowerInvariant() switch
        {
            "tracks" => (ContentKind.Music, ""),
            "pictures" or "icons" or "sprites" or "glyphs" or "sounds" or "clips" => KindOf(
                Regex.Match(name, "[A-Z]?[a-z]+(?=s$)").Value
            ),
            _ => null,
        };

    /// <summary>
    /// Names of content that travel inside a record or a tuple: every record's constructor parameter, and every tuple
    /// element of a parameter, field, property or result (or a collection of such tuples), whose name tells its kind.
    /// </summary>
    static IEnumerable<CallSite> Carried(ContentKind kind) =>
        Carriage.Where(carried => carried.Kind == kind).Select(carried => carried.Site);

    /// <summary>The carriers whose names tell no kind, which take the kind of the calls that they are passed to.</summary>
    static IReadOnlyList<CarriedSite> Unnamed { get; } =
    [.. Carriage.Where(carried => carried.Kind is null).Select(carried => new CarriedSite(carried.Site, carried.Of))];

    sealed record CarriedName(CallSite Site, Carrier Of, ContentKind? Kind);

    static List<CarriedName> Carriage => carriage ??= [.. Carry()];

    static List<CarriedName>? carriage;

    /// <summary>
    /// Every place where a string of a record or a tuple is given, with the member that carries it: a record's
    /// parameter, where the record is made by name or a target-typed <c>new(...)</c> is passed to a parameter or a
    /// collection of it; a tuple's element, where a tuple is passed to a parameter, given to a field or a property, or
    /// returned by a method.
    /// </summary>
    static IEnumerable<CarriedName> Carry()
    {
        const BindingFlags All = AllMembers;
        foreach (var (type, owner) in OwnedTypes())
        {
            var typeName = Regex.Replace(type.Name, "`.*", "");
            if (IsMade(type))
            {
                foreach (var (position, name, record) in RecordParameters(type))
                    yield return Named(
                        new CallSite(typeName, null, position, name, New: true),
                        new Carrier(record, name)
                    );
                // A target-typed new given to a constructor: new Switcher(new(Wide, "backdrop"), ...).
                foreach (var parameter in type.GetConstructors(All).SelectMany(made => made.GetParameters()))
                foreach (var made in MadeFor(typeName, null, parameter))
                    yield return made;
            }

            foreach (var method in type.GetMethods(All))
            {
                if (MethodName(method) is not { } name)
                    continue;
                foreach (var parameter in method.GetParameters())
                {
                    var rest = IsRest(parameter);
                    var tuples = parameter.GetCustomAttribute<TupleElementNamesAttribute>();
                    // A string parameter whose name tells nothing passes a name on when its body gives it to a call
                    // that takes one.
                    if (parameter.ParameterType == typeof(string) && !rest && KindOf(parameter.Name) is null)
                        yield return Named(
                            new CallSite(name, owner, parameter.Position, parameter.Name),
                            new Carrier(owner, parameter.Name!, Method: name)
                        );
                    // So do the strings of a params parameter, named by the variable of a loop over them.
                    if (rest && IsStrings(parameter.ParameterType))
                        yield return Named(
                            new CallSite(name, owner, parameter.Position, parameter.Name, Rest: true),
                            new Carrier(owner, parameter.Name!, Items: true)
                        );
                    foreach (var (element, elementName) in Elements(parameter.ParameterType, tuples))
                        yield return Named(
                            new CallSite(name, owner, parameter.Position, parameter.Name, Element: element, Rest: rest),
                            new Carrier(owner, parameter.Name!, element, elementName)
                        );
                    foreach (var made in MadeFor(name, owner, parameter))
                        yield return made;
                }
                // A string that a method gives takes the kind of the call that its call is given to whole.
                if (method.ReturnType == typeof(string) && !method.IsSpecialName)
                    yield return Named(
                        new CallSite(name, owner, CallSite.Result),
                        new Carrier(owner, name, Returns: true)
                    );
                var returned = method.ReturnParameter.GetCustomAttribute<TupleElementNamesAttribute>();
                foreach (var (element, elementName) in Elements(method.ReturnType, returned))
                    yield return Named(
                        new CallSite(name, owner, CallSite.Result, Element: element),
                        new Carrier(owner, name, element, elementName)
                    );
            }

            var members = type.GetFields(All)
                .Select(field => (field.Name, Type: field.FieldType, Member: (MemberInfo)field))
                .Concat(
                    type.GetProperties(All)
                        .Select(property => (property.Name, property.PropertyType, (MemberInfo)property))
                )
                .Where(member => !member.Name.Contains('<'));
            foreach (var (name, memberType, member) in members)
            {
                var tuples = member.GetCustomAttribute<TupleElementNamesAttribute>();
                // A tuple whose element tells its kind may be given from anywhere, as before; one that does not from its
                // owner's files, where its uses are.
                foreach (var (element, elementName) in Elements(memberType, tuples))
                    yield return Named(
                        new CallSite(name, KindOf(elementName) is null ? owner : null, -1, Element: element),
                        new Carrier(owner, name, element, elementName)
                    );
                // A string of ours given in its initialiser, or by its getter, takes the kind of the calls that it is
                // passed to in its owner's files, whatever it is called (a store's "Key" is no text); it may be given
                // from anywhere when no other type has its name.
                if (memberType == typeof(string))
                    yield return new CarriedName(
                        new CallSite(name, StringMembers[name] > 1 ? owner : null, -1),
                        new Carrier(owner, name),
                        null
                    );
                // An override is given where its base type uses it: the base's abstract PlayKey, given by each panel.
                if (
                    member is PropertyInfo { GetMethod: { } getter }
                    && memberType == typeof(string)
                    && getter.GetBaseDefinition().DeclaringType is { } declaring
                    && declaring != type
                    && IsOwned(declaring)
                )
                    yield return new CarriedName(
                        new CallSite(name, owner, -1),
                        new Carrier(OuterName(declaring), name),
                        null
                    );
                // A collection of strings holds names, which its uses in its owner's files tell the kind of.
                if (IsStrings(memberType))
                    yield return Named(new CallSite(name, owner, -1), new Carrier(owner, name, Items: true));
                // A collection of records is given them, or filled one at a time.
                foreach (var (position, made, record) in Made(memberType))
                {
                    yield return Named(new CallSite(name, owner, -1, Element: position, Made: true), new(record, made));
                    foreach (var fill in new[] { "Add", "Enqueue", "Push" })
                        yield return Named(
                            new CallSite(fill, name, 0, Element: position, Made: true),
                            new Carrier(record, made)
                        );
                }
            }
        }

        // The records that a target-typed new given to a parameter makes, as in Show(new("key", 1)).
        static IEnumerable<CarriedName> MadeFor(string method, string? receiver, ParameterInfo parameter) =>
            from made in Made(parameter.ParameterType)
            select Named(
                new CallSite(
                    method,
                    receiver,
                    parameter.Position,
                    parameter.Name,
                    Element: made.Position,
                    Rest: IsRest(parameter),
                    Made: true
                ),
                new Carrier(made.Record, made.Name)
            );

        static bool IsRest(ParameterInfo parameter) =>
            parameter.IsDefined(typeof(ParamArrayAttribute))
            || parameter.GetCustomAttributes().Any(attribute => attribute.GetType().Name == "ParamCollectionAttribute");

        static CarriedName Named(CallSite site, Carrier of)
        {
            // An element without a name tells nothing, whatever its member is called.
            var name = of.Element is null ? of.Member : of.ElementName;
            return (of.Items ? KindOfItems(name!) : KindOf(name)) is { } found
                ? new(site with { Prefix = found.Prefix }, of, found.Kind)
                : new(site, of, null);
        }
    }

    /// <summary>How many of our types have a string field or property of each name.</summary>
    static Dictionary<string, int> StringMembers =>
        stringMembers ??= OwnedTypes()
            .SelectMany(owned =>
                owned
                    .Type.GetFields(AllMembers)
                    .Where(declared => declared.FieldType == typeof(string))
                    .Select(declared => declared.Name)
                    .Concat(
                        owned
                            .Type.GetProperties(AllMembers)
                            .Where(property => property.PropertyType == typeof(string))
                            .Select(property => property.Name)
                    )
                    .Distinct()
            )
            .CountBy(name => name)
            .ToDictionary();

    static Dictionary<string, int>? stringMembers;

    static string? MethodName(MethodInfo method) =>
        Regex.Match(method.Name, @"g__(\w+)\|") is { Success: true } local ? local.Groups[1].Value
        : method.Name.Contains('<') ? null
        : method.Name;

    static bool IsRecord(Type type) =>
        !type.Name.Contains('<') && type.GetMethod("<Clone>$") is not null
        || type.IsValueType && type.GetMethod("PrintMembers", AllMembers) is not null;

    /// <summary>
    /// A record, or a class of ours that code makes with <c>new</c>, whose constructors' parameters carry names as a
    /// record's do. Attributes and delegates are not made so.
    /// </summary>
    static bool IsMade(Type type) =>
        IsRecord(type)
        || type.IsClass
            && !type.IsAbstract
            && !type.Name.Contains('<')
            && !typeof(Delegate).IsAssignableFrom(type)
            && !typeof(Attribute).IsAssignableFrom(type);

    /// <summary>The string parameters of a record's or a class's constructors, with its name.</summary>
    static IEnumerable<(int Position, string Name, string Record)> RecordParameters(Type record)
    {
        var owner = Regex.Replace(record.Name, "`.*", "");
        return record
            .GetConstructors(AllMembers)
            .SelectMany(constructor => constructor.GetParameters())
            .Where(parameter => parameter.ParameterType == typeof(string))
            .Select(parameter => (parameter.Position, parameter.Name!, owner))
            .Distinct();
    }

    /// <summary>What a target-typed new given to a value of this type makes: a record of ours, or one of a collection.</summary>
    static IEnumerable<(int Position, string Name, string Record)> Made(Type type)
    {
        var made =
            type.IsArray ? type.GetElementType()!
            : type.IsGenericType && type.GetGenericArguments() is [var only] ? only
            : type;
        return IsOwned(made) && IsMade(made) ? RecordParameters(made) : [];
    }

    /// <summary>
    /// What a value of this type holds: a collection's items, or a delegate's result, as the tuple of
    /// <c>Func&lt;int, (string Key, int Count)&gt;</c>. A delegate that takes a tuple too is not read, as its names would
    /// be mixed with those of its result.
    /// </summary>
    static Type Held(Type type)
    {
        if (type.IsArray)
            return type.GetElementType()!;
        if (!type.IsGenericType)
            return type;
        var arguments = type.GetGenericArguments();
        if (typeof(Delegate).IsAssignableFrom(type))
            return arguments[..^1].Any(IsTuple) ? typeof(void) : arguments[^1];
        return arguments is [var only] ? only : type;
    }

    static bool IsTuple(Type type) =>
        type.IsGenericType && type.FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal);

    /// <summary>Whether a type is a collection of strings, such as <c>string[]</c> or <c>IReadOnlyList&lt;string&gt;</c>.</summary>
    static bool IsStrings(Type type) =>
        type.IsArray && IsStrings(type.GetElementType()!)
        || type != typeof(string)
            && typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
            && (
                type.IsArray ? type.GetElementType()
                : type.IsGenericType
                    ? type.GetGenericArguments() is [var only] ? only
                        : null
                : null
            ) == typeof(string);

    /// <summary>The string elements of a tuple type, or of a collection of one, with their names.</summary>
    static IEnumerable<(int Element, string? Name)> Elements(Type type, TupleElementNamesAttribute? names)
    {
        if (names is null)
            yield break;
        var tuple = Held(type);
        if (!tuple.IsGenericType || !tuple.FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal))
            yield break;
        var arguments = tuple.GetGenericArguments();
        // Element names are listed depth first; a tuple that holds a tuple is not read.
        if (
            arguments.Any(argument =>
                argument.IsGenericType && argument.FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal)
            )
        )
            yield break;
        for (var element = 0; element < arguments.Length && element < names.TransformNames.Count; element++)
            if (arguments[element] == typeof(string))
                yield return (element, names.TransformNames[element]);
    }

    /// <summary>The string elements of a tuple type, or of a collection of one, whose names tell this kind.</summary>
    static IEnumerable<(int Element, string Prefix)> Elements(
        Type type,
        TupleElementNamesAttribute? names,
        ContentKind kind
    ) =>
        from element in Elements(type, names)
        let found = KindOf(element.Name)
        where found?.Kind == kind
        select (element.Element, found!.Value.Prefix);

    /// <summary>
    /// The type that our methods of a name give, when they all give the same one: the type argument of a generic
    /// method that gives its own, as <c>State&lt;Mailbox&gt;()</c>, or the one named type that they return.
    /// </summary>
    static string? Results(string method, string? typeArgument, string? type) =>
        (
            (returns ??= ReturnsByName()).GetValueOrDefault(type is null ? method : $"{type}.{method}")
            ?? (type is null ? null : returns.GetValueOrDefault(method))
        ) switch
        {
            ["<T>"] => typeArgument,
            [var only] when only != "<T>" => only,
            _ => null,
        };

    static Dictionary<string, string[]>? returns;

    static Dictionary<string, string[]> ReturnsByName() =>
        Owned
            .Append(typeof(Zaltimora.Engine.UI.Widget).Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(AllMembers))
            .Where(method => method.ReturnType != typeof(void) && MethodName(method) is not null)
            .SelectMany(method =>
                new[]
                {
                    MethodName(method)!,
                    $"{Regex.Replace(method.DeclaringType!.Name, "`.*", "")}.{MethodName(method)}",
                }.Select(name => (name, method))
            )
            .GroupBy(pair => pair.name, pair => pair.method)
            .ToDictionary(
                group => group.Key,
                group =>
                    group
                        .Select(method =>
                            method.ReturnType.IsGenericMethodParameter ? "<T>"
                            : Nullable.GetUnderlyingType(method.ReturnType) is { } inner ? inner.Name
                            : Regex.Replace(method.ReturnType.Name, "`.*", "")
                        )
                        .Distinct()
                        .ToArray()
            );

    static readonly CallSite[] PreferenceReaders =
    [
        new("GetInt", "Prefs", 0),
        new("GetString", "Prefs", 0),
        new("Has", "Prefs", 0),
        new("GetObjectPrefs", "ZNDExtensions", 0),
        new("ShowEventOnce", "Tutorial", 0, "eventName", Prefix: "tutorial_"),
        new("ShowEventOnceConfirm", "Tutorial", 0, "eventName", Prefix: "tutorial_"),
    ];

    /// <summary>
    /// Marks that the game leaves and never reads itself: that it failed and retried, that the player once reached
    /// level 4, the category of the kit that a link last went to see, and the report of a fatal error.
    /// </summary>
    static readonly HashSet<string> WrittenForOthers =
    [
        "Crashed",
        "KORF:Level4",
        "ultimo_item_categoria",
        "ZNDDebug.FatalError",
    ];

    /// <summary>
    /// Bundles that the game takes when the server sends them and does without otherwise: the overlay's backgrounds,
    /// which are packed with the game too.
    /// </summary>
    static readonly HashSet<string> OptionalBundles = ["fondos"];

    /// <summary>A mark that a support hand sets, for the boot to clear every bundle.</summary>
    static readonly HashSet<string> SetByOthers = ["BundleError"];

    [Fact]
    public void EveryNameOfContentPointsAtSomethingAndEveryPieceOfContentIsNamed()
    {
        var catalogues = Catalogues();
        var linter = new ContentLinter(catalogues, Unnamed, Results, Bases());
        foreach (var file in SourceFiles())
            linter.AddSource(Path.GetRelativePath(Root, file), File.ReadAllText(file));
        foreach (var file in DataFiles())
            linter.AddData(Path.GetRelativePath(Root, file), File.ReadAllText(file));
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Root, "src/Zaltimora.Server/Data/Texts"), "*.json"))
            linter.AddData(Path.GetRelativePath(Root, file), File.ReadAllText(file), catalogue: true);

        var faults = linter.Faults();
        output.WriteLine(string.Join("\n", linter.Inferred));
        output.WriteLine(string.Join(", ", linter.Read.Select(read => $"{read.Key} {read.Value}")));
        // What the check reads in no call, for whoever wants to teach it more: mostly no names of content at all.
        HashSet<string> names =
        [
            .. catalogues
                .Where(catalogue => catalogue.Kind != ContentKind.Preference)
                .SelectMany(catalogue =>
                    catalogue.Names.Concat(catalogue.Names.Select(catalogue.Alias).OfType<string>())
                ),
        ];
        output.WriteLine(
            string.Join("\n", linter.Unread(names).Select(unread => $"unread: {unread.Place} {unread.Value}"))
        );
        if (serverTrouble is { } trouble)
            faults.Insert(0, trouble);

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults)}");
    }

    /// <summary>The classes of ours that each of our types derives from.</summary>
    static Dictionary<string, string[]> Bases() =>
        OwnedTypes()
            .GroupBy(owned => Regex.Replace(owned.Type.Name, "`.*", ""))
            .ToDictionary(
                group => group.Key,
                group =>
                    group
                        .SelectMany(owned => Ancestors(owned.Type))
                        .Select(type => Regex.Replace(type.Name, "`.*", ""))
                        .Distinct()
                        .ToArray()
            );

    static IEnumerable<Type> Ancestors(Type type)
    {
        for (var parent = type.BaseType; parent is not null && IsOwned(parent); parent = parent.BaseType)
            yield return parent;
    }

    static IReadOnlyList<ContentCatalogue> Catalogues()
    {
        var texts = Texts.All;
        HashSet<string> textKeys =
        [
            .. texts.Dictionary.Keys,
            .. texts.Messages.Keys,
            .. texts.Match.Keys,
            .. texts.Reminders.Keys,
        ];
        var pictures = Pictures.Drawn.SelectMany(folder => folder).ToHashSet();
        var placed = Directory
            .EnumerateFiles(Path.Combine(Root, "src/Zaltimora.Art/Pictures"), "*.svg", SearchOption.AllDirectories)
            .SelectMany(file =>
                Regex.Matches(File.ReadAllText(file), "href=\"#([^\"]+)\"").Select(m => m.Groups[1].Value)
            )
            .ToHashSet();
        var music = Music.BundleAssets.Select(asset => asset.Key).ToHashSet();
        var scenes = PlayScenes.All.Select(scene => scene.Name).ToHashSet();
        var clips = Motions.All.Select(motion => motion.Name).ToHashSet();
        var scripted = Directory
            .EnumerateFiles(Path.Combine(Root, "src/Zaltimora.Art"), "*.*", SearchOption.AllDirectories)
            .Where(file => file.EndsWith(".play") || file.EndsWith(".take"))
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"[\w-]+").Select(m => m.Value))
            .ToHashSet();
        var (bundles, entries) = Served();

        return
        [
            new(
                ContentKind.Text,
                key => textKeys.Contains(key.ToLowerInvariant()),
                textKeys,
                Sites[ContentKind.Text],
                ["matches.json:commentary"]
            ),
            new(
                ContentKind.Picture,
                name => Pictures.Find(name) is not null,
                pictures,
                Sites[ContentKind.Picture],
                [
                    "picture",
                    "route.json:countries.key=badge-",
                    "route.json:cities.key=city-",
                    "clubs.json:country=flag-",
                    "world-cup.json:country=badge-",
                    "properties.json:key=property-",
                ]
            )
            {
                UsedElsewhere = placed,
                // A glyph is asked for by its bare name, as Icons.Glyph("home").
                Alias = name => name.StartsWith("glyph-") ? name["glyph-".Length..] : null,
            },
            new(
                ContentKind.Sound,
                name => Sounds.Find(name) is not null,
                [.. Sounds.All.Select(sound => sound.Name)],
                Sites[ContentKind.Sound],
                []
            ),
            new(ContentKind.Music, music.Contains, music, Sites[ContentKind.Music], []),
            new(
                ContentKind.PlayScene,
                scenes.Contains,
                scenes,
                Sites[ContentKind.PlayScene],
                ["matches.json:scene=jugada-", "matches.json:plays=jugada-"]
            )
            {
                UsedElsewhere = scripted,
            },
            new(ContentKind.Clip, clips.Contains, clips, Sites[ContentKind.Clip], []) { UsedElsewhere = scripted },
            new(
                ContentKind.Bundle,
                name => bundles.Contains(name) || OptionalBundles.Contains(name),
                bundles,
                Sites[ContentKind.Bundle],
                []
            ),
            new(ContentKind.ImageEntry, entries.Contains, entries, Sites[ContentKind.ImageEntry], [])
            {
                Definitions = [new("NamedPicture", null, 0, "name")],
            },
            new(ContentKind.Preference, _ => true, [], Sites[ContentKind.Preference], [])
            {
                Readers = PreferenceReaders,
                TakenOutside = WrittenForOthers,
                GivenOutside = SetByOthers,
            },
        ];
    }

    /// <summary>
    /// The bundles that the server announces in its configuration, and the entries of its image dictionary. A server
    /// that cannot start, because its data is faulty, announces none, and says why among the faults.
    /// </summary>
    static (HashSet<string> Bundles, HashSet<string> Entries) Served()
    {
        try
        {
            using var server = new Zaltimora.Tests.Server.TestServer();
            var config = server
                .Ask<Zaltimora.Protocol.ConfigInicialCompleta>("configuracion/getContenido")
                .status!.config!;
            return (
                [.. config.bundles.Select(bundle => bundle.nombre)],
                [.. config.imagenesdiccionario.Select(entry => entry.nombre)]
            );
        }
        catch (Exception failure)
        {
            serverTrouble =
                $"The server does not start, so its bundles and image entries are unknown: {failure.Message.Split('\n')[0]}";
            return ([], []);
        }
    }

    static string? serverTrouble;

    static IEnumerable<string> SourceFiles() =>
        new[] { "src", "tools", "tests/Zaltimora.Driver" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(file => !file.Contains("/obj/") && !file.Contains("/bin/"));

    static IEnumerable<string> DataFiles() =>
        Directory.EnumerateFiles(Path.Combine(Root, "src/Zaltimora.Server/Data"), "*.json");

    static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zaltimora.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
    }
}

using System.Collections.Immutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Zaltimora.Tests.Content;

/// <summary>Where in the sources or the data something is named.</summary>
public sealed record Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>
/// An argument of a call that is a string, or a name that stands for one. <see cref="Value"/> is the whole string, or
/// null when it is built from pieces; then <see cref="Shape"/> matches whatever it can become.
/// </summary>
public sealed record Argument(
    Place Place,
    string? Method,
    string? Receiver,
    int Index,
    string? Name,
    string? Value,
    Regex Shape,
    string? Identifier = null,
    int Call = -1,
    int? Element = null,
    bool Constructed = false,
    bool Made = false,
    Use? Use = null,
    string? ReceiverType = null,
    int Body = 0,
    bool Returned = false
)
{
    public bool Pieced => Value is null;

    /// <summary>The types that the argument's file declares, or a part of, once the check has read every file.</summary>
    public IReadOnlySet<string> Home { get; init; } = new HashSet<string>();

    public string Shown => Value ?? Identifier ?? Shape.ToString();
}

/// <summary>
/// What a name passed to a call stands for when it is a member's, or one element of it: <c>keys.Title</c> is the
/// element "Title" of <c>keys</c>, and <c>title</c> after <c>foreach (var (title, text) in keys)</c> its element 0. A
/// bare name is the member itself, as a record's parameter is in the body of the type that it is <see cref="Within"/>,
/// or a parameter of the <see cref="Method"/> whose body it is named in. <c>look.Key</c> is also the member "Key" of
/// the type of <c>look</c>, its <see cref="MemberType"/>, once the file's declarations tell it.
/// </summary>
public sealed record Use(
    string Member,
    int? Element,
    string? ElementName,
    string? Within = null,
    string? Method = null,
    string? MemberType = null,
    bool Result = false
);

/// <summary>
/// A small lexer of C#: it finds every string literal, the call whose argument it is, and the string constants that
/// the file declares. It knows comments, verbatim, raw and interpolated strings, and characters, which is all that
/// matters for telling a literal from the rest of the code.
/// </summary>
public sealed class SourceScan
{
    static readonly HashSet<string> Keywords =
    [
        "if",
        "while",
        "for",
        "foreach",
        "switch",
        "using",
        "return",
        "catch",
        "lock",
        "when",
        "typeof",
        "sizeof",
        "nameof",
        "default",
        "checked",
        "unchecked",
        "fixed",
        "and",
        "or",
        "not",
        "is",
        "in",
        "out",
        "ref",
    ];

    readonly string text;
    readonly List<Frame> frames = [];
    int at;
    int line = 1;
    Token previous = Token.None;
    Token beforePrevious = Token.None;

    SourceScan(string file, string text, int line)
    {
        File = file;
        this.text = text;
        this.line = line;
    }

    public string File { get; }

    string file => File;

    /// <summary>Every literal or lone name passed to a call, in the order written.</summary>
    public List<Argument> Arguments { get; } = [];

    /// <summary>Every string literal, wherever it stands.</summary>
    public List<(string Value, Place Place)> Literals { get; } = [];

    /// <summary>How many arguments each call has, by its id.</summary>
    public Dictionary<int, int> Arity { get; } = [];

    /// <summary>The string constants and read-only fields that the file gives a literal.</summary>
    public Dictionary<string, string> Constants { get; } = [];

    /// <summary>The types that the file declares, or a part of.</summary>
    public HashSet<string> Types { get; } = [];

    public static SourceScan Of(string file, string text)
    {
        var scan = new SourceScan(file, text, 1);
        scan.Run();
        return scan;
    }

    void Run()
    {
        while (at < text.Length)
            Step();
    }

    void Step()
    {
        var c = text[at];
        if (c == '\n')
        {
            line++;
            at++;
        }
        else if (char.IsWhiteSpace(c))
            at++;
        else if (c == '/' && Peek(1) == '/')
            SkipTo('\n');
        else if (c == '/' && Peek(1) == '*')
            SkipComment();
        else if (c == '#' && AtLineStart())
            SkipTo('\n');
        else if (c == '\'')
            SkipCharacter();
        else if (StringStart() is { } start)
            ReadString(start);
        else if (char.IsLetter(c) || c == '_' || c == '@' && IsIdentifierChar(Peek(1)))
            ReadIdentifier();
        else if (char.IsDigit(c))
        {
            while (at < text.Length && (IsIdentifierChar(text[at]) || text[at] == '.' && char.IsDigit(Peek(1))))
                at++;
            Push(new Token(TokenKind.Other, ""));
        }
        else
            ReadPunctuation(c);
    }

    char Peek(int ahead) => at + ahead < text.Length ? text[at + ahead] : '\0';

    static bool IsIdentifierChar(char c) => char.IsLetterOrDigit(c) || c == '_';

    bool AtLineStart()
    {
        for (var back = at - 1; back >= 0 && text[back] != '\n'; back--)
            if (!char.IsWhiteSpace(text[back]))
                return false;
        return true;
    }

    void SkipTo(char end)
    {
        while (at < text.Length && text[at] != end)
            at++;
    }

    void SkipComment()
    {
        var end = text.IndexOf("*/", at + 2, StringComparison.Ordinal);
        end = end < 0 ? text.Length : end + 2;
        line += text.AsSpan(at, end - at).Count('\n');
        at = end;
    }

    void SkipCharacter()
    {
        at++;
        while (at < text.Length && text[at] != '\'')
            at += text[at] == '\\' ? 2 : 1;
        at++;
        Push(new Token(TokenKind.Other, ""));
    }

    /// <summary>The prefix of a string that starts here: its dollars, whether verbatim, and its opening quotes.</summary>
    (int Dollars, bool Verbatim, int Quotes)? StringStart()
    {
        var look = at;
        var dollars = 0;
        var verbatim = false;
        while (look < text.Length && (text[look] == '$' || text[look] == '@'))
        {
            if (text[look] == '$')
                dollars++;
            else
                verbatim = true;
            look++;
        }
        if (look >= text.Length || text[look] != '"')
            return null;
        var quotes = 0;
        while (look + quotes < text.Length && text[look + quotes] == '"')
            quotes++;
        at = look;
        // Two quotes alone are an empty string; three or more open a raw one.
        return (dollars, verbatim, quotes >= 3 ? quotes : 1);
    }

    void ReadString((int Dollars, bool Verbatim, int Quotes) start)
    {
        var place = new Place(file, line);
        var raw = start.Quotes >= 3;
        var closing = new string('"', start.Quotes);
        at += start.Quotes;
        var value = new StringBuilder();
        var shape = new StringBuilder();
        var pieced = false;
        var braces = Math.Max(start.Dollars, 1);
        while (at < text.Length)
        {
            var c = text[at];
            if (raw ? text.AsSpan(at).StartsWith(closing) : c == '"' && !(start.Verbatim && Peek(1) == '"'))
            {
                at += closing.Length;
                break;
            }
            if (c == '\n')
                line++;
            if (start.Dollars > 0 && c == '{' && !raw && Peek(1) == '{' && start.Dollars == 1)
            {
                Add('{');
                at += 2;
            }
            else if (start.Dollars > 0 && c == '}' && !raw && Peek(1) == '}' && start.Dollars == 1)
            {
                Add('}');
                at += 2;
            }
            else if (start.Dollars > 0 && text.AsSpan(at).StartsWith(new string('{', braces)))
            {
                at += braces;
                ReadHole();
                pieced = true;
                shape.Append(".*");
            }
            else if (c == '\\' && !start.Verbatim && !raw)
            {
                Add(
                    Peek(1) switch
                    {
                        'n' => '\n',
                        't' => '\t',
                        '0' => '\0',
                        var other => other,
                    }
                );
                at += 2;
            }
            else
            {
                if (start.Verbatim && c == '"')
                    at++;
                Add(c);
                at++;
            }
        }
        while (at < text.Length && (text[at] == 'u' || text[at] == '8'))
            at++;

        var literal = value.ToString();
        if (!pieced)
            Literals.Add((literal, place));
        var concatenated = previous.Is("+") || Peek(SkipSpace()) == '+' && Peek(SkipSpace() + 1) != '+';
        if (previous.Is("+"))
            shape.Insert(0, ".*");
        if (concatenated && !previous.Is("+"))
            shape.Append(".*");
        var whole = !pieced && !concatenated;
        Record(place, whole ? literal : null, new Regex($"^{shape}$", RegexOptions.Singleline), identifier: null);
        Push(new Token(TokenKind.String, literal));

        void Add(char c)
        {
            value.Append(c);
            shape.Append(Regex.Escape(c.ToString()));
        }
    }

    int SkipSpace()
    {
        var ahead = 0;
        while (at + ahead < text.Length && char.IsWhiteSpace(text[at + ahead]))
            ahead++;
        return ahead;
    }

    /// <summary>An expression inside an interpolated string, which may hold calls and strings of its own.</summary>
    void ReadHole()
    {
        var begin = at;
        var depth = 0;
        var inner = new SourceScan(file, text, line)
        {
            at = at,
            calls = calls,
            typeBodies = typeBodies,
        };
        foreach (var (name, use) in aliases)
            inner.aliases[name] = use;
        while (inner.at < text.Length)
        {
            var c = text[inner.at];
            if (c == '{')
                depth++;
            else if (c == '}' && depth-- == 0)
                break;
            else if (c == ':' && depth == 0 && inner.frames.Count == 0 && !inner.previous.Is("?"))
            {
                // A format follows, up to the hole's end.
                inner.SkipTo('}');
                break;
            }
            inner.Step();
        }
        Arguments.AddRange(inner.Arguments);
        foreach (var (call, count) in inner.Arity)
            Arity[call] = count;
        Literals.AddRange(inner.Literals);
        line = inner.line;
        calls = inner.calls;
        at = Math.Max(inner.at, begin) + 1;
    }

    void ReadIdentifier()
    {
        var begin = at;
        if (text[at] == '@')
            at++;
        while (at < text.Length && IsIdentifierChar(text[at]))
            at++;
        Push(new Token(TokenKind.Identifier, text[begin..at].TrimStart('@')));
    }

    void ReadPunctuation(char c)
    {
        at++;
        // A spread or a range, [.. rows] or 1..3, is no member's access.
        var token =
            c == '.' && Peek(0) == '.'
                ? new Token(TokenKind.Punctuation, "..")
                : new(TokenKind.Punctuation, c.ToString());
        if (token.Text == "..")
            at++;
        switch (c)
        {
            case '(':
                // A target-typed new passed to a call makes the type of the parameter that it is given to.
                var made = previous.Is("new") && frames.Count > 0 && AtArgumentStart(beforePrevious);
                // A target-typed new in a tuple whose type the file declares makes that element's type.
                var madeType = made ? TupleElementType() ?? CollectionElementType() : null;
                made &= madeType is null;
                var closedGeneric = previous.Is(">") && generic is { } found ? found : default;
                var (method, owner) =
                    Arrow ? (null, null)
                    : madeType is not null ? (madeType, null)
                    : previous.Is(">") && generic is { } closed ? (closed.Name, closed.Receiver)
                    : made ? (null, null)
                    // A target-typed new makes the type that its declaration names: Skill Attack { get; } = new(...).
                    : previous.Is("new") && declaredType is null && ReturnedType() is { } returned ? (returned, null)
                    // One given to a name declared apart, heads = new(...), makes that name's type, once it is known.
                    : previous.Is("new")
                    && declaredType is null
                    && beforePrevious.Is("=")
                    && history.Count >= 3
                    && history[^3].Kind == TokenKind.Identifier
                        ? ("$" + history[^3].Text, null)
                    : previous.Is("new") ? (declaredType, null)
                    : (CallName(), Receiver());
                frames.Add(
                    new Frame(method, owner, Closes: ')')
                    {
                        Id = ++calls,
                        Tokens = -1,
                        Side = method is null && previous.Is("?", ":"),
                        // A call on a call's result goes on over the same items: parts.Where(...).Select(part => ...).
                        Root = beforePrevious.Is(".") && history.Count >= 3 && history[^3].Is(")") ? closedRoot : owner,
                        Holder = made ? MadeHolder() : TupleHolder(method),
                        Made = made,
                        ReceiverType = previous.Is(">") ? null : ReceiverType(),
                        Binds = method is not null && !made && madeType is null ? BoundName() : null,
                        Whole =
                            method is not null
                            && !made
                            && madeType is null
                            && previous.Kind == TokenKind.Identifier
                            && Top is { Lone: { } chain }
                            && chain.EndsWith(method, StringComparison.Ordinal)
                                ? chain
                                : null,
                        // A call that is all that a statement gives: Sprite = Names.IconOf(mail);
                        Assigned =
                            method is not null
                            && !made
                            && madeType is null
                            && previous.Kind == TokenKind.Identifier
                            && assigning is { } statement
                            && frames.Count == statement.Depth
                            && OnlyAChainSinceTheAssignment(),
                        TypeArgument = closedGeneric.Argument,
                        Constructed =
                            method is not null
                            && (previous.Is("new") || beforePrevious.Is("new") || Receiver() is not null && newed),
                        ReturnType =
                            previous.Kind == TokenKind.Identifier
                            && beforePrevious.Kind == TokenKind.Identifier
                            && char.IsUpper(beforePrevious.Text[0])
                                ? beforePrevious.Text
                                : null,
                        Declares =
                            method is not null && previous.Kind == TokenKind.Identifier && EndsAType(beforePrevious)
                            || closedGeneric.Declares
                                ? method
                                : null,
                    }
                );
                break;
            // A generic call, GetObjectPrefs<T>(key), is named by what stands before its type arguments.
            case '<' when previous.Kind == TokenKind.Identifier:
                angles.Add((CallName(), Receiver(), EndsAType(beforePrevious)));
                break;
            case '>' when !previous.Is("=") && angles.Count > 0:
                generic = (
                    angles[^1].Name,
                    angles[^1].Receiver,
                    previous.Kind == TokenKind.Identifier ? previous.Text : null,
                    angles[^1].Declares
                );
                angles.RemoveAt(angles.Count - 1);
                break;
            case '[':
                // An indexer is named like a call: Messages["key"]. A collection takes the name it is given to.
                frames.Add(
                    new Frame(CallName(), Receiver(), Closes: ']')
                    {
                        Id = ++calls,
                        Tokens = -1,
                        Holder = CallName() is null ? Returned() ?? CollectionHolder() : null,
                    }
                );
                break;
            case '{':
                // The arms of a switch that is returned are returned.
                var switched = previous.Is("switch") && returning is not null && frames.Count == returnDepth;
                frames.Add(
                    new Frame(null, null, Closes: '}')
                    {
                        // An object's initialiser sets the properties of what new makes: new Cue { Clip = "x" }.
                        Initialises =
                            previous.Kind == TokenKind.Identifier && beforePrevious.Is("new") ? previous.Text
                            : previous.Is(")") ? closedMade
                            : null,
                        Holder =
                            switched ? returning
                            // The arms of a switch that is an argument are that argument.
                            : previous.Is("switch")
                            && frames.Count > 0
                            && frames[^1] is { Method: { } taker, Closes: ')' } around
                                ? new Holder(taker, around.Receiver, around.Index, around.Name, around.ReceiverType)
                            : CollectionHolder(),
                        Switch = previous.Is("switch"),
                    }
                );
                break;
            case ')' or ']' or '}':
                EndArgument();
                var open = frames.FindLastIndex(frame => frame.Closes == c);
                if (open >= 0 && frames[open] is { Method: not null } call)
                    Arity[call.Id] = call.Index + (call.Tokens > 0 || call.Index > 0 ? 1 : 0);
                closedCall =
                    c == ')' && open >= 0 && frames[open] is { Method: { } closedMethod } closing
                        ? (closing.Receiver is { } type && char.IsUpper(type[0]) ? type + "." : "")
                            + (
                                closing.TypeArgument is { } argument
                                    ? $"{closedMethod}<{argument}>"
                                    : $"{closedMethod}()"
                            )
                        : null;
                var declares = open >= 0 && c == ')' ? frames[open].Declares : null;
                var returnType = open >= 0 && c == ')' ? frames[open].ReturnType : null;
                var binds = open >= 0 && c == ')' ? frames[open].Binds : null;
                closedWhole = open >= 0 && c == ')' ? frames[open].Whole : null;
                closedAssigned = open >= 0 && c == ')' && frames[open].Assigned;
                closedIndexer = open >= 0 && c == ']' ? frames[open].Method : null;
                closedMade =
                    open >= 0 && c == ')' && frames[open] is { Constructed: true, Method: { } newType }
                        ? newType
                        : null;
                closedRoot = open >= 0 && c == ')' ? frames[open].Root : null;
                if (open >= 0)
                    frames.RemoveRange(open, frames.Count - open);
                if (c == ')')
                    (pendingBody, pendingFresh, pendingReturnType) = (declares, declares is not null, returnType);
                if (binds is not null && closedCall is not null)
                    boundCall = (binds, closedCall, true);
                while (c == '}' && !typeBodies.IsEmpty && typeBodies.Peek().Depth > frames.Count)
                    typeBodies = typeBodies.Pop();
                while (c == '}' && bodies.Count > 0 && bodies.Peek().Depth > frames.Count)
                {
                    bodies.Pop();
                    aliases.Clear();
                }
                if (returnDepth > frames.Count)
                    returning = null;
                break;
            case ',':
                EndArgument();
                if (frames.Count > 0)
                    frames[^1] = frames[^1] with
                    {
                        Index = frames[^1].Index + 1,
                        Name = null,
                        Tokens = -1,
                        Lone = null,
                    };
                break;
            case ':' when previous.Kind == TokenKind.Identifier && beforePrevious.Is("(", ",") && Top is { } top:
                frames[^1] = top with { Name = previous.Text, Tokens = 0, Lone = null };
                previous = Token.None;
                return;
            case ':' when Top is { Lone: not null }:
                EndArgument();
                break;
        }
        Push(token);
    }

    Frame? Top => frames.Count > 0 && frames[^1].Closes is ')' or ']' ? frames[^1] : null;

    /// <summary>Whether the last token closes "=>".</summary>
    bool Arrow => previous.Is(">") && beforePrevious.Is("=");

    /// <summary>
    /// What a tuple that opens here stands in: what its method or property returns, the argument of the call around
    /// it, or the field or property that it, or a collection of tuples, is given to. A tuple is a bracket with no name
    /// before it.
    /// </summary>
    Holder? TupleHolder(string? method)
    {
        if (method is not null)
            return null;
        if (Returned() is { } returned)
            return returned;
        if (previous.Kind == TokenKind.Identifier || previous.Is(")", "]") || previous.Is(">") && !Arrow)
            return null;
        if (frames.Count == 0)
            return null;
        var around = frames[^1];
        if (around.Holder is { } held)
            return held;
        // What a lambda given to a call returns is the result of the delegate that the call's parameter is.
        if (Arrow && !LambdaOpens())
            return null;
        if (previous.Is("=") && beforePrevious.Kind == TokenKind.Identifier)
            return new Holder(beforePrevious.Text, null, -1, null);
        return around is { Method: not null, Closes: ')' }
            ? new Holder(around.Method, around.Receiver, around.Index, around.Name, around.ReceiverType)
            : null;
    }

    /// <summary>
    /// A tuple or a collection that opens where a method or a property gives its result: after "return" or "=>", or
    /// as one side of a choice between two of them.
    /// </summary>
    Holder? Returned() =>
        returning is { } holder
        && frames.Count == returnDepth
        && (previous.Is("return") || Arrow || previous.Is("?", ":"))
            ? holder
            : null;

    /// <summary>What a string here is the whole result of: <c>return "a";</c>, <c>=&gt; ok ? "a" : "b"</c>, a returned switch's arm.</summary>
    Holder? ReturnedString() =>
        returning is { } holder
        && Peek(SkipSpace()) is ';' or ',' or ':' or '}' or ')'
        && (
            frames.Count == returnDepth && (previous.Is("return", "?", ":") || Arrow)
            || frames.Count > returnDepth
                && frames.Skip(returnDepth).All(frame => frame is { Switch: true, Holder: not null })
                && frames[^1].Holder == holder
                && Arrow
            // A choice in brackets: ok ? "a" : (won ? "b" : "c").
            || frames.Count > returnDepth
                && frames.Skip(returnDepth).All(frame => frame is { Method: null, Closes: ')', Index: 0 })
                && previous.Is("?", ":")
                && Peek(SkipSpace()) is ')' or ':'
        )
            ? holder
            : null;

    /// <summary>What a target-typed new stands in: the argument of the call, or the collection, around it.</summary>
    Holder? MadeHolder() =>
        frames[^1] switch
        {
            { Method: { } method, Closes: ')' } call => new Holder(
                method,
                call.Receiver,
                call.Index,
                call.Name,
                call.ReceiverType
            ),
            { Closes: ']' or '}', Holder: { } held } => held,
            _ => null,
        };

    /// <summary>
    /// What a call that opens here is made on: the result of the call that closed before it, <c>BoxOf(p).Deliver(</c>,
    /// or a name, which the file's declarations type once it is read (<c>$box</c>).
    /// </summary>
    string? ReceiverType()
    {
        if (!beforePrevious.Is(".") || history.Count < 3)
            return null;
        var before = history[^3];
        return before.Is(")") ? closedCall
            : before.Kind == TokenKind.Identifier && (history.Count < 4 || !history[^4].Is(".")) ? "$" + before.Text
            : null;
    }

    /// <summary>The name of <c>var name = a.Call(</c> or <c>var name = Call&lt;T&gt;(</c>, whose call opens here.</summary>
    string? BoundName()
    {
        var at = history.Count - 1;
        if (at >= 0 && history[at].Is(">"))
            while (at > 0 && !history[at].Is("<"))
                at--;
        at = history[at].Is("<") ? at - 2 : at - 1;
        while (at >= 1 && history[at].Is(".") && history[at - 1].Kind == TokenKind.Identifier)
            at -= 2;
        return
            at >= 2 && history[at].Is("=") && history[at - 1].Kind == TokenKind.Identifier && history[at - 2].Is("var")
            ? history[at - 1].Text
            : null;
    }

    /// <summary>
    /// The type that a target-typed new opening here makes as what a method written with "=&gt;" returns: whole, on one
    /// side of a choice, or as an arm of a returned switch.
    /// </summary>
    string? ReturnedType() =>
        arrowMethod is not null
        && arrowType is { } type
        && returning is not null
        && (
            frames.Count == returnDepth
                && (beforePrevious.Is("?", ":") || history.Count >= 3 && history[^2].Is(">") && history[^3].Is("="))
            || frames.Count > returnDepth
                && frames.Skip(returnDepth).All(frame => frame is { Switch: true, Holder: not null })
                && history.Count >= 3
                && history[^2].Is(">")
                && history[^3].Is("=")
        )
            ? type
            : null;

    /// <summary>The type of the items of the collection that a target-typed new opening here is one of, when the file declares it.</summary>
    string? CollectionElementType() =>
        frames[^1] is { Method: null, Closes: ']', Holder: { Index: -1, Receiver: null } holder }
        && collectionTypes.TryGetValue(holder.Method, out var type)
            ? type
            : null;

    /// <summary>
    /// Reads the type of the items before a name that is given a collection, <c>Tab[] tabs =</c> or
    /// <c>List&lt;Tab&gt; tabs =</c>.
    /// </summary>
    void ReadCollectionType(string name)
    {
        var at = history.Count - 2;
        if (at >= 2 && history[at].Is("]") && history[at - 1].Is("[") && history[at - 2].Kind == TokenKind.Identifier)
            collectionTypes[name] = history[at - 2].Text;
        else if (
            at >= 3
            && history[at].Is(">")
            && history[at - 1].Kind == TokenKind.Identifier
            && history[at - 2].Is("<")
            && char.IsUpper(history[at - 1].Text[0])
        )
            collectionTypes[name] = history[at - 1].Text;
    }

    /// <summary>The types of the items of the collections that the file declares by name.</summary>
    readonly Dictionary<string, string> collectionTypes = [];

    /// <summary>The type of the tuple's element that a target-typed new opening here is, when the file declares it.</summary>
    string? TupleElementType() =>
        frames[^1] is { Method: null, Closes: ')', Holder: { Index: -1, Receiver: null } holder } tuple
        && tupleTypes.TryGetValue(holder.Method, out var types)
        && tuple.Index < types.Count
            ? types[tuple.Index]
            : null;

    /// <summary>
    /// Reads the tuple type before a name that is given a value, <c>(int Level, Letter Letter)[] openings =</c>: the
    /// first name of each element is its type.
    /// </summary>
    void ReadTupleType(string name)
    {
        var at = history.Count - 2;
        while (at >= 0 && history[at].Is("[", "]", "?"))
            at--;
        if (at < 0 || !history[at].Is(")"))
            return;
        List<string?> types = [null];
        var fresh = true;
        var depth = 0;
        for (at--; at >= 0; at--)
        {
            var token = history[at];
            if (token.Is(")") || token.Is(">"))
                depth++;
            else if ((token.Is("(") || token.Is("<")) && depth-- == 0)
                break;
            else if (token.Is(",") && depth == 0)
            {
                types.Insert(0, null);
                fresh = true;
                continue;
            }
            if (depth == 0 && token.Kind == TokenKind.Identifier)
                types[0] = token.Text; // read backwards, so the last one kept is the element's first name
            fresh = false;
        }
        if (at >= 0 && types.Count > 1 && !fresh && (at == 0 || history[at - 1].Kind != TokenKind.Identifier))
            tupleTypes[name] = types;
    }

    /// <summary>Follows the statement that declares or sets a name of a body: <c>var key =</c>, <c>string key =</c>, <c>key =</c>.</summary>
    void FollowAssignment(Token token)
    {
        if (
            token.Is(";")
            && previous.Is(")")
            && closedAssigned
            && closedCall is { } call
            && assigning is { } setting
            && char.IsUpper(setting.Name[0])
        )
            Arguments.Add(
                new Argument(
                    new Place(file, line),
                    setting.Name,
                    setting.Receiver,
                    -1,
                    null,
                    null,
                    new Regex("^$"),
                    call,
                    Use: ResultUse(call),
                    ReceiverType: setting.Receiver is { } owner ? "$" + owner : null,
                    Body: Body
                )
            );
        if (token.Is(";", ":", ",", "}") && ChoiceOfName() is { } side && assigning is { } target)
        {
            // A name on one side of a choice, or an arm of a switch, given to a property or a local: Sprite = on ? A : B.
            var given = new Argument(
                new Place(file, line),
                null,
                null,
                -1,
                null,
                null,
                new Regex("^$"),
                side,
                Use: UseOf(side),
                Body: Body
            );
            if (char.IsUpper(target.Name[0]) || target.Receiver is not null)
                Arguments.Add(
                    given with
                    {
                        Method = target.Name,
                        Receiver = target.Receiver,
                        ReceiverType = "$" + target.Receiver,
                    }
                );
            else
                Assigned.Add((target.Name, target.Body, given));
        }
        if (assigning is { } local && (frames.Count < local.Depth || frames.Count == local.Depth && token.Is(";", ",")))
            assigning = null;
        if (
            token.Is("=")
            && Peek(0) is not '=' and not '>'
            && previous.Kind == TokenKind.Identifier
            && (
                beforePrevious.Is("var", "string", ";", "}", ".")
                || beforePrevious.Kind == TokenKind.Identifier && char.IsUpper(beforePrevious.Text[0])
            )
            && bodies.Count > 0
        )
            assigning = (previous.Text, frames.Count, Body, AssignedReceiver(1));
        // A name given whole to a property is passed to it, as a string would be: Sprite = look.Picture.
        if (token.Is(";") && AssignedName() is ({ } property, { } chain))
            Arguments.Add(
                new Argument(
                    new Place(file, line),
                    property,
                    null,
                    -1,
                    null,
                    null,
                    new Regex("^$"),
                    chain,
                    Use: UseOf(chain),
                    Body: Body
                )
            );
    }

    /// <summary>
    /// The name, or <c>name.Member</c>, just read as a whole side of a choice or a whole arm of a switch, in the value
    /// of the statement being read.
    /// </summary>
    string? ChoiceOfName()
    {
        var at = history.Count - 1;
        if (at < 2 || history[at].Kind != TokenKind.Identifier || assigning is not { } local)
            return null;
        var chain = history[at].Text;
        if (history[at - 1].Is(".") && at >= 4 && history[at - 2].Kind == TokenKind.Identifier)
            (chain, at) = ($"{history[at - 2].Text}.{chain}", at - 2);
        var armed = history[at - 1].Is(">") && history[at - 2].Is("=");
        return
            (history[at - 1].Is("?", ":") || armed)
            && frames.Count >= local.Depth
            && frames.Skip(local.Depth).All(frame => frame.Switch)
            && (armed ? frames.Count > local.Depth : frames.Count == local.Depth)
            ? chain
            : null;
    }

    /// <summary>
    /// The name whose property is set, as <c>label</c> in <c>label.key = ...</c>, where the property's name stands
    /// <paramref name="back"/> tokens from the end of what was read: null for a property of its own, or of a chain.
    /// </summary>
    string? AssignedReceiver(int back) =>
        history.Count >= back + 2
        && history[^(back + 1)].Is(".")
        && history[^(back + 2)] is { Kind: TokenKind.Identifier } owner
        && owner.Text != "this"
        && (history.Count < back + 3 || !history[^(back + 3)].Is("."))
            ? owner.Text
            : null;

    /// <summary>The property and the name of <c>Property = name;</c> or <c>Property = name.Member;</c>, just read.</summary>
    (string?, string?) AssignedName()
    {
        var at = history.Count - 1;
        if (at < 2 || history[at].Kind != TokenKind.Identifier)
            return (null, null);
        var chain = history[at].Text;
        if (history[at - 1].Is(".") && at >= 4 && history[at - 2].Kind == TokenKind.Identifier)
            (chain, at) = ($"{history[at - 2].Text}.{chain}", at - 2);
        return
            history[at - 1].Is("=")
            && history[at - 2].Kind == TokenKind.Identifier
            && (at < 3 || !history[at - 3].Is("var") && history[at - 3].Kind != TokenKind.Identifier)
            ? (history[at - 2].Text, chain)
            : (null, null);
    }

    /// <summary>Whether a string here is what the statement gives its name: a whole value, a side of a choice, an arm.</summary>
    bool GivesTheName() =>
        assigning is { } local
        && frames.Count >= local.Depth
        && (
            Peek(SkipSpace()) is ';' or ',' or ':' or '}'
                && frames.Skip(local.Depth).All(frame => frame.Switch)
                && (
                    frames.Count == local.Depth
                        ? previous.Is("=", "?", ":") || Arrow && frames.Count > local.Depth
                        : Arrow || previous.Is("?", ":")
                )
            // A choice in brackets on one side of another: won ? "a" : (first ? "b" : "c").
            || frames.Count > local.Depth
                && frames.Skip(local.Depth).All(frame => frame is { Method: null, Closes: ')', Index: 0, Side: true })
                && previous.Is("?", ":")
                && Peek(SkipSpace()) is ')' or ':'
        );

    void Typed(string name, string type) =>
        TypesOfNames[name] = TypesOfNames.TryGetValue(name, out var known) && known != type ? "" : type;

    /// <summary>Whether the "=>" just read ends the parameters of a lambda that is a whole argument: <c>(x => </c> or <c>(() =></c>.</summary>
    bool LambdaOpens()
    {
        var at = history.Count - 3;
        if (at >= 0 && history[at].Is(")"))
            while (at > 0 && !history[at].Is("("))
                at--;
        return at >= 1 && history[at - 1].Is("(", ",") && frames[^1] is { Method: not null, Closes: ')' };
    }

    static bool AtArgumentStart(Token before) => before.Is("(", ",", "[", "{") || before.Kind == TokenKind.None;

    /// <summary>Words that may stand before a name that is called, where a declaration would have its type.</summary>
    static readonly HashSet<string> NoTypes =
    [
        "new",
        "return",
        "await",
        "yield",
        "throw",
        "in",
        "is",
        "as",
        "case",
        "else",
        "when",
        "and",
        "or",
        "not",
        "out",
        "ref",
        "this",
        "base",
        "record",
        "class",
        "struct",
        "interface",
        "select",
        "where",
        "let",
        "from",
    ];

    /// <summary>Whether a token can end the type of a declaration, as in <c>static (string, int) Name(</c>.</summary>
    static bool EndsAType(Token token) =>
        token.Kind == TokenKind.Identifier && !NoTypes.Contains(token.Text) || token.Is(">", "]", ")", "?");

    /// <summary>A collection given to a name, <c>Rows = [...]</c>, or passed whole to a call.</summary>
    Holder? CollectionHolder()
    {
        if (previous.Is("=") && beforePrevious.Kind == TokenKind.Identifier)
            return new Holder(beforePrevious.Text, null, -1, null);
        // A property's initialiser: Tracks { get; } = ["a", "b"].
        if (previous.Is("=") && beforePrevious.Is("}") && property is { } initialised)
            return new Holder(initialised, null, -1, null);
        if (frames.Count > 0 && frames[^1] is { Method: not null, Closes: ')' } around && previous.Is("(", ","))
            return new Holder(around.Method, around.Receiver, around.Index, around.Name, around.ReceiverType);
        return frames.Count > 0 && previous.Is("[", "{", ",") ? frames[^1].Holder : null;
    }

    string? CallName() =>
        previous.Kind == TokenKind.Identifier && !Keywords.Contains(previous.Text) ? previous.Text : null;

    string? Receiver() => beforePrevious.Is(".") ? receiver : null;

    string? receiver;
    string? lastIdentifier;
    readonly List<(string? Name, string? Receiver, bool Declares)> angles = [];
    (string? Name, string? Receiver, string? Argument, bool Declares)? generic;

    /// <summary>The call that the last bracket closed, when it was a whole argument of the call around it.</summary>
    string? closedWhole;

    /// <summary>What the chain of calls that the last bracket closed was first made on.</summary>
    string? closedRoot;

    /// <summary>The collection that the last bracket closed an index of: <c>Cups</c> after <c>Cups[grade]</c>.</summary>
    string? closedIndexer;

    /// <summary>The type that the last bracket closed the making of: <c>Cue</c> after <c>new Cue(1)</c>.</summary>
    string? closedMade;

    /// <summary>Whether the call that the last bracket closed is the whole value of the statement being read.</summary>
    bool closedAssigned;

    /// <summary>Whether only a name and its members stand between the statement's "=" and the call opening here.</summary>
    bool OnlyAChainSinceTheAssignment()
    {
        var at = history.Count - 1;
        while (at >= 1 && history[at].Kind == TokenKind.Identifier && history[at - 1].Is("."))
            at -= 2;
        return at >= 1 && history[at].Kind == TokenKind.Identifier && history[at - 1].Is("=");
    }

    /// <summary>The call that the last bracket closed, as <c>BoxOf()</c> or <c>State&lt;Mailbox&gt;</c>, for a call made on its result.</summary>
    string? closedCall;

    /// <summary>
    /// The types that the file gives its names: <c>Mailbox box</c>, <c>var box = new Mailbox(...)</c>, or a call's
    /// result, <c>var box = BoxOf(player)</c>, written as that call for the check to look up.
    /// </summary>
    public Dictionary<string, string> TypesOfNames { get; } = [];

    /// <summary>The element types of the tuples, or collections of tuples, that the file declares by name.</summary>
    readonly Dictionary<string, List<string?>> tupleTypes = [];

    int calls;
    string? declaring;

    /// <summary>The type that the declaration being read names, as <c>Skill</c> in <c>Skill Attack = new(...)</c>.</summary>
    string? declaredType;
    string? accessorsOf;

    /// <summary>Whether the name being read was written after "new", as in <c>new Outer.Inner(</c>.</summary>
    bool newed;

    /// <summary>The method whose parameters have just closed, until its body opens or it proves to be a call.</summary>
    string? pendingBody;

    bool pendingFresh;
    bool pendingWhere;

    /// <summary>The bodies being read, innermost first: a method's by its name, a lambda's without one.</summary>
    readonly Stack<(string? Name, int Depth, int Index, int Id)> bodies = [];

    int bodyCount;

    int Body => bodies.Count > 0 ? bodies.Peek().Id : 0;

    /// <summary>The method whose body is being read: one written with "=>", or the innermost named body.</summary>
    string? CurrentMethod =>
        arrowMethod?.Name
        ?? bodies
            .Select(body => body.Index == CallSite.Result ? body.Name : null)
            .FirstOrDefault(name => name is not null);

    (string Name, int Depth)? arrowMethod;

    /// <summary>The type that the method written with "=>" returns, and the one whose parameters have just closed.</summary>
    string? arrowType;

    string? pendingReturnType;

    /// <summary>
    /// The strings that a name of a body is given where it is declared or set: <c>var key = "a"</c>, each side of a
    /// choice, <c>var key = hours &gt; 0 ? "a" : "b"</c>, and each arm of a switch, for a call that it is passed to.
    /// </summary>
    public List<(string Name, int Body, Argument Value)> Assigned { get; } = [];

    /// <summary>The name whose value the statement being read gives, with the depth and body of the statement.</summary>
    (string Name, int Depth, int Body, string? Receiver)? assigning;

    /// <summary>The property whose accessors may open next.</summary>
    string? property;

    /// <summary>What a tuple given by the statement being read stands in, when it is a method's or a property's result.</summary>
    Holder? returning;

    int returnDepth = int.MaxValue;

    /// <summary>The type whose body opens next, and the bodies of types being read, innermost first.</summary>
    string? pendingType;

    ImmutableStack<(string Name, int Depth)> typeBodies = [];

    /// <summary>The names that stand for a member's elements in the body being read.</summary>
    readonly Dictionary<string, Use> aliases = [];

    /// <summary>The names being bound to the member that follows: the elements of a deconstruction, or one whole element.</summary>
    List<string>? binding;

    bool bindingWhole;
    string? bindingMember;
    readonly List<Token> history = [];

    /// <summary>The type of the fields being declared together, after the comma that follows one of them.</summary>
    string? declaratorType;

    /// <summary>A name that a declaration types, once what follows shows it to be one: "= ; , ) in", or ";" alone.</summary>
    (string Name, string Type, bool Alone)? pendingTyping;

    /// <summary>The name given a call's result, once the call's bracket closes.</summary>
    (string Name, string Type, bool Alone)? boundCall;

    void Push(Token token)
    {
        var listed = declaratorType;
        declaratorType = null;
        if (pendingTyping is { } typed)
        {
            // A property, Label Title { get; }, is typed as a field is.
            if (token.Is(";") || !typed.Alone && (token.Is("=", ",", ")", "in") || token.Is("{") && bodies.Count == 0))
            {
                Typed(typed.Name, typed.Type);
                // Fields declared together share the type: readonly Shelf heads, hairs;
                if (token.Is(",") && bodies.Count == 0 && Top is null)
                    declaratorType = typed.Type;
            }
            pendingTyping = null;
        }
        if (token.Kind == TokenKind.Identifier && previous.Is(",") && listed is not null)
            pendingTyping = (token.Text, listed, false);
        if (boundCall is not null)
            (pendingTyping, boundCall) = (boundCall, null);
        if (
            token.Kind == TokenKind.Identifier
            && previous.Kind == TokenKind.Identifier
            && char.IsUpper(previous.Text[0])
            && !NoTypes.Contains(previous.Text)
        )
            pendingTyping = (token.Text, previous.Text, false);
        else if (
            token.Kind == TokenKind.Identifier
            && previous.Is("new")
            && history.Count >= 4
            && history[^2].Is("=")
            && history[^3].Kind == TokenKind.Identifier
            && history[^4].Is("var")
        )
            Typed(history[^3].Text, token.Text);
        if (token.Is("=") && previous.Kind == TokenKind.Identifier)
        {
            ReadTupleType(previous.Text);
            ReadCollectionType(previous.Text);
        }
        FollowAssignment(token);
        FollowBodies(token);
        FollowAliases(token);
        if (previous.Is("class", "record", "struct", "interface", "enum") && token.Kind == TokenKind.Identifier)
        {
            Types.Add(token.Text);
            pendingType = token.Text;
        }
        else if (token.Is("{") && pendingType is not null)
            (typeBodies, pendingType) = (typeBodies.Push((pendingType, frames.Count)), null);
        else if (token.Is(";"))
            pendingType = null;
        if (token.Kind == TokenKind.Identifier && !previous.Is("."))
            newed = previous.Is("new");
        // A property's accessors, { get; }, stand between its type and its value.
        if (
            token.Kind == TokenKind.Identifier
            && previous.Kind == TokenKind.Identifier
            && char.IsUpper(previous.Text[0])
        )
            declaredType = previous.Text;
        else if (token.Is("{") && previous.Kind == TokenKind.Identifier)
            (accessorsOf, declaredType) = (declaredType, null);
        if (token.Is("{") && previous.Kind == TokenKind.Identifier && !previous.Is("get"))
            property = previous.Text;
        else if (token.Is("}") && previous.Is(";") && accessorsOf is not null)
            (declaredType, accessorsOf) = (accessorsOf, null);
        else if (token.Is(";", "{", "}"))
            (declaredType, accessorsOf) = (null, token.Is(";") ? accessorsOf : null);
        if (token.Kind == TokenKind.Identifier && previous.Is("."))
            receiver = lastIdentifier;
        if (token.Kind == TokenKind.Identifier)
        {
            if (!previous.Is("."))
                receiver = null;
            lastIdentifier = token.Text;
        }
        // A string constant: "string Name = "literal"".
        if (token.Kind == TokenKind.Identifier && previous.Is("string"))
            declaring = token.Text;
        else if (token.Kind == TokenKind.String && previous.Is("=") && beforePrevious.Kind == TokenKind.Identifier)
        {
            // A parameter's default, (string key = ""), is no constant.
            if (declaring == beforePrevious.Text && Top is null)
                Constants.TryAdd(beforePrevious.Text, token.Text);
        }
        else if (!token.Is("="))
            declaring = null;

        if (Top is { } frame)
        {
            var identifier = token.Kind == TokenKind.Identifier;
            var lone =
                frame.Tokens == 0 && identifier ? token.Text
                // Each side of a choice may be a name passed whole: Offer(playing ? null : PlayKey).
                : identifier && previous.Is("?", ":") ? token.Text
                : frame.Lone is null ? null
                : token.Is(".") && previous.Kind == TokenKind.Identifier ? frame.Lone + "."
                : identifier && previous.Is(".") ? frame.Lone + token.Text
                // One item of a collection: Cups[grade].
                : token.Is("]") && closedIndexer is { } indexed && frame.Lone.Split('.')[^1] == indexed
                    ? frame.Lone + "[]"
                : null;
            frames[^1] = frame with
            {
                Tokens = frame.Tokens + 1,
                Lone = lone,
                ResultOf = token.Is(")") ? closedWhole : null,
            };
        }
        beforePrevious = previous;
        previous = token;
        history.Add(token);
        if (history.Count > 32)
            history.RemoveRange(0, 16);
    }

    /// <summary>
    /// Follows which method's body is being read, and whether the statement gives its result: "return" in a body, or
    /// "=>" after a method's parameters or after a property's name.
    /// </summary>
    void FollowBodies(Token token)
    {
        if (pendingBody is { } method && !pendingFresh)
        {
            if (token.Is("{"))
                bodies.Push((method, frames.Count, CallSite.Result, ++bodyCount));
            else if (token.Is(">") && previous.Is("="))
                (returning, returnDepth, arrowMethod, arrowType) = (
                    new Holder(method, null, CallSite.Result, null),
                    frames.Count,
                    (method, frames.Count),
                    pendingReturnType
                );
            if (token.Is("where"))
                pendingWhere = true;
            if (!pendingWhere && !token.Is("=") || token.Is("{") || token.Is(">") && previous.Is("="))
                (pendingBody, pendingWhere) = (null, false);
        }
        else if (token.Is("{") && Arrow)
            bodies.Push((null, frames.Count, CallSite.Result, ++bodyCount));
        // A getter's body gives the property's value: Name { get { return ...; } }.
        else if (token.Is("{") && previous.Is("get") && beforePrevious.Is("{") && property is { } name)
            bodies.Push((name, frames.Count, -1, ++bodyCount));
        else if (
            token.Is(">")
            && previous.Is("=")
            && beforePrevious.Kind == TokenKind.Identifier
            && bodies.Count == 0
            && returning is null
        )
            (returning, returnDepth) = (new Holder(beforePrevious.Text, null, -1, null), frames.Count);
        pendingFresh = false;

        if (token.Is("return"))
            (returning, returnDepth) = (
                bodies.Count > 0 && bodies.Peek() is { Name: { } name } body
                    ? new Holder(name, null, body.Index, null)
                    : null,
                frames.Count
            );
        else if (token.Is(";") && frames.Count <= returnDepth)
            (returning, returnDepth) = (null, int.MaxValue);
        if (arrowMethod is { } arrow && (token.Is(";") && frames.Count <= arrow.Depth || frames.Count < arrow.Depth))
            (arrowMethod, arrowType) = (null, null);
    }

    /// <summary>
    /// Follows the names that stand for a member's elements: <c>foreach (var (a, b) in m)</c> and
    /// <c>var (a, b) = m</c> name its elements by place, <c>foreach (var r in m)</c> and <c>m.Select(r =&gt; ...)</c>
    /// one whole element.
    /// </summary>
    void FollowAliases(Token token)
    {
        // A name bound by a pattern stands for what was tested: Sound is { } slide, or Title(slot) is { } title.
        if (token.Is("is"))
            tested =
                previous.Is(")") && closedCall is { } call ? ResultUse(call)
                : previous.Kind == TokenKind.Identifier ? UseOf(TestedChain())
                : null;
        else if (
            token.Kind == TokenKind.Identifier
            && tested is { } subject
            && history.Count >= 3
            && history[^1].Is("}")
            && history[^2].Is("{")
            && history[^3].Is("is")
        )
            aliases[token.Text] = subject;
        else if (!token.Is("{", "}"))
            tested = null;

        if (binding is { } names)
        {
            if (token.Kind == TokenKind.Identifier && (bindingMember is null || previous.Is(".")))
            {
                bindingMember = token.Text;
                return;
            }
            if (token.Is(".") && bindingMember is not null)
                return;
            for (var element = 0; bindingMember is not null && element < names.Count; element++)
                aliases[names[element]] = new Use(bindingMember, bindingWhole ? null : element, null);
            (binding, bindingMember) = (null, null);
        }

        var last = history.Count - 1;
        if (token.Is("in") && last >= 3)
        {
            if (history[last].Is(")") && Deconstructed(last) is { } parts)
                (binding, bindingWhole, deconstructing) = (parts, false, (parts, frames.Count, Body, true));
            else if (
                history[last].Kind == TokenKind.Identifier
                && history[last - 2].Is("(")
                && history[last - 3].Is("foreach")
            )
                (binding, bindingWhole) = ([history[last].Text], true);
        }
        else if (token.Is("=") && last >= 0 && history[last].Is(")") && Deconstructed(last) is { } parts)
            (binding, bindingWhole) = (parts, false);
        if (token.Is("=") && Peek(0) is not '=' and not '>' && last >= 0 && history[last].Is(")"))
            deconstructing = Targets(last) is { } targets ? (targets, frames.Count, Body, false) : null;
        else if (
            deconstructing is { } deconstruction
            && (token.Is(";") && frames.Count <= deconstruction.Depth || frames.Count < deconstruction.Depth)
        )
            deconstructing = null;
        else if (
            token.Is(">")
            && previous.Is("=")
            && beforePrevious.Kind == TokenKind.Identifier
            && last >= 2
            && history[last - 2].Is("(", ",")
            && Top is { Method: not null } lambda
            && (lambda.Root ?? lambda.Receiver) is { } member
        )
            aliases[beforePrevious.Text] = new Use(member, null, null);
    }

    /// <summary>
    /// The names that a deconstruction gives, whose bracket closes at this place of the history: the last name of each
    /// element, in <c>var (a, b) =</c>, <c>(a, b) =</c> or <c>(Icon.Sprite, var key) =</c>, at the start of a statement.
    /// </summary>
    List<string>? Targets(int close)
    {
        List<string> names = [];
        var open = close - 1;
        for (; open >= 0 && !history[open].Is("("); open--)
            if (history[open].Kind == TokenKind.Identifier && history[open + 1].Is(",", ")"))
                names.Insert(0, history[open].Text);
            else if (
                history[open].Is(")", "[", "]", "?", "<", ">")
                || history[open].Kind != TokenKind.Identifier && !history[open].Is(".", ",")
            )
                return null;
        if (open < 0 || names.Count < 2)
            return null;
        return open == 0 || history[open - 1].Is("var", ";", "{", "}") ? names : null;
    }

    /// <summary>
    /// The names that the statement being read deconstructs a tuple into, with its depth and body, and whether they are
    /// a loop's, over a collection written in place: <c>foreach (var (key, name) in new[] { ("a", "b") })</c>.
    /// </summary>
    (List<string> Names, int Depth, int Body, bool Loop)? deconstructing;

    /// <summary>The names of <c>var (a, b)</c> or <c>((string a, int b)</c>, whose bracket closes at this place of the history.</summary>
    List<string>? Deconstructed(int close)
    {
        List<string> names = [];
        var open = close - 1;
        for (; open >= 0 && !history[open].Is("("); open--)
            if (history[open].Kind == TokenKind.Identifier && history[open + 1].Is(",", ")"))
                names.Insert(0, history[open].Text);
            else if (history[open].Is(")", "["))
                return null;
        if (open < 1 || names.Count == 0)
            return null;
        return history[open - 1].Is("var") || history[open - 1].Is("(") && open >= 2 && history[open - 2].Is("foreach")
            ? names
            : null;
    }

    /// <summary>
    /// An argument that is one name, perhaps qualified, may be a constant that holds the string, or a member's element
    /// that the call tells the kind of.
    /// </summary>
    void EndArgument()
    {
        // A call's result given whole carries what the call returns: Text.Heading(Names.KeyOf(p)).
        if (Top is { ResultOf: { } call, Method: not null } whole && previous.Is(")"))
        {
            var parts = call.Split('.');
            var on = parts.Length > 1 ? parts[^2] : null;
            Arguments.Add(
                new Argument(
                    new Place(file, line),
                    whole.Method,
                    whole.Receiver,
                    whole.Index,
                    whole.Name,
                    null,
                    new Regex("^$"),
                    call + "()",
                    whole.Id,
                    Constructed: whole.Constructed,
                    Use: new Use(
                        parts[^1],
                        null,
                        null,
                        MemberType: on is null ? null
                            : char.IsUpper(on[0]) ? on
                            : "$" + on,
                        Result: true
                    ),
                    ReceiverType: whole.ReceiverType,
                    Body: Body
                )
            );
            return;
        }
        if (Top is { Lone: { } name, Method: not null } frame && !previous.Is(".") && frame.Tokens >= 0)
            Arguments.Add(
                new Argument(
                    new Place(file, line),
                    frame.Method,
                    frame.Receiver,
                    frame.Index,
                    frame.Name,
                    null,
                    new Regex("^$"),
                    name,
                    frame.Id,
                    Constructed: frame.Constructed,
                    Use: UseOf(name),
                    ReceiverType: frame.ReceiverType,
                    Body: Body
                )
            );
        else if (Top is { Lone: { } lone, Method: null } held && !previous.Is(".") && held.Tokens >= 0)
            GiveLone(lone, held, UseOf(lone));
        else if (Top is { ResultOf: { } result, Method: null } tuple && previous.Is(")"))
            GiveLone(result + "()", tuple, ResultUse(result));
    }

    /// <summary>
    /// A name that is a whole element of a tuple or a whole item of a collection: the element of a deconstruction that
    /// it is given to, or what the tuple or the collection stands in, takes it as it would a string written there.
    /// </summary>
    void GiveLone(string lone, Frame held, Use? use)
    {
        var place = new Place(file, line);
        var none = new Regex("^$");
        if (DeconstructionTarget(held) is { } target)
        {
            var given = new Argument(place, null, null, -1, null, null, none, lone, Use: use, Body: Body);
            if (char.IsUpper(target[0]))
                Arguments.Add(given with { Method = target });
            else
                Assigned.Add((target, deconstructing!.Value.Body, given));
        }
        else if (Held(place, null, none, lone, held, use) is { } argument)
            Arguments.Add(argument);
    }

    /// <summary>
    /// A string or a whole name as an element of a tuple, or an item of a collection, that stands in what it is given
    /// to: the argument of that call, or the value of that member.
    /// </summary>
    Argument? Held(Place place, string? value, Regex shape, string? identifier, Frame held, Use? use = null) =>
        held switch
        {
            { Method: null, Closes: ')', Holder: { } holder } => new Argument(
                place,
                holder.Method,
                holder.Receiver,
                holder.Index,
                holder.Name,
                value,
                shape,
                identifier,
                held.Id,
                held.Index,
                Made: held.Made,
                Use: use,
                ReceiverType: holder.ReceiverType,
                Body: Body
            ),
            { Method: null, Closes: ']', Holder: { } items } => new Argument(
                place,
                items.Method,
                items.Receiver,
                items.Index,
                items.Name,
                value,
                shape,
                identifier,
                held.Id,
                Use: use,
                ReceiverType: items.ReceiverType,
                Body: Body
            ),
            _ => null,
        };

    /// <summary>The name that the element of a tuple being read is given to, when the tuple is deconstructed.</summary>
    string? DeconstructionTarget(Frame element) =>
        deconstructing is { } deconstruction
        && frames.Count > deconstruction.Depth
        && frames[^1] == element
        && element is { Method: null, Closes: ')' }
        && element.Index < deconstruction.Names.Count
        && frames
            .Skip(deconstruction.Depth)
            .SkipLast(1)
            .All(frame => frame.Switch || deconstruction.Loop && frame is { Method: null, Closes: '}' or ']' })
            ? deconstruction.Names[element.Index]
            : null;

    /// <summary>What a pattern tests: the value after "is", until its name is bound or the pattern proves to be another.</summary>
    Use? tested;

    /// <summary>The name, or <c>name.Member</c>, that ends what was just read.</summary>
    string TestedChain() =>
        history.Count >= 3 && history[^2].Is(".") && history[^3].Kind == TokenKind.Identifier
            ? $"{history[^3].Text}.{previous.Text}"
            : previous.Text;

    /// <summary>The result of a call, as <c>Title()</c> or <c>Names.Title()</c> records it.</summary>
    static Use ResultUse(string call)
    {
        var parts = Regex.Replace(call, @"(\(\)|<.*>)$", "").Split('.');
        return new Use(parts[^1], null, null, MemberType: parts.Length > 1 ? parts[^2] : null, Result: true);
    }

    Use? UseOf(string chain) =>
        chain.EndsWith("[]", StringComparison.Ordinal)
            ? chain[..^2].Split('.') is [var collection]
                ? new Use(collection, null, null)
                : null
            : chain.Split('.') switch
            {
                [var only] => aliases.GetValueOrDefault(only)
                    ?? new Use(only, null, null, typeBodies.IsEmpty ? null : typeBodies.Peek().Name, CurrentMethod),
                [var member, var element] => aliases.GetValueOrDefault(member)
                    is { Element: null, ElementName: null } whole
                    ? whole with
                    {
                        ElementName = element,
                    }
                    : new Use(member, null, element, MemberType: "$" + member),
                _ => null,
            };

    void Record(Place place, string? value, Regex shape, string? identifier)
    {
        // An element of a tuple that is deconstructed gives its name: a local, or a property set so.
        if (
            frames.Count > 0
            && DeconstructionTarget(frames[^1]) is { } target
            && previous.Is("(", ",", "?", ":")
            && Peek(SkipSpace()) is ',' or ')' or ':'
        )
        {
            if (char.IsUpper(target[0]))
                Arguments.Add(new Argument(place, target, null, -1, null, value, shape, identifier));
            else
                Assigned.Add(
                    (target, deconstructing!.Value.Body, new Argument(place, null, null, -1, null, value, shape))
                );
        }
        if (GivesTheName())
        {
            Assigned.Add(
                (assigning!.Value.Name, assigning.Value.Body, new Argument(place, null, null, -1, null, value, shape))
            );
            // A choice or a switch given to a property gives it each of its strings: Sprite = on ? "a" : "b".
            if (!previous.Is("=") && assigning.Value.Receiver is { } owner)
                Arguments.Add(
                    new Argument(place, assigning.Value.Name, owner, -1, null, value, shape, identifier)
                    {
                        ReceiverType = "$" + owner,
                    }
                );
            else if (!previous.Is("="))
                Arguments.Add(new Argument(place, assigning.Value.Name, null, -1, null, value, shape, identifier));
        }
        // A parameter's default is what a call that leaves it out gives it: Back(string key = "atras").
        if (
            previous.Is("=")
            && beforePrevious.Kind == TokenKind.Identifier
            && Top is { Declares: { } declared, Closes: ')' } parameters
        )
            Arguments.Add(
                new Argument(
                    place,
                    declared,
                    null,
                    parameters.Index,
                    beforePrevious.Text,
                    value,
                    shape,
                    identifier,
                    parameters.Id
                )
            );
        // An assignment is a call of the property's name with no index: Sprite = "icon", or label.key = "title".
        else if (previous.Is("=") && beforePrevious.Kind == TokenKind.Identifier)
            Arguments.Add(
                new Argument(place, beforePrevious.Text, AssignedReceiver(2), -1, null, value, shape, identifier)
                {
                    ReceiverType =
                        AssignedReceiver(2) is { } owner ? "$" + owner
                        : frames.Count > 0 && frames[^1] is { Closes: '}', Initialises: { } made } ? made
                        : null,
                }
            );
        // So is a property's initialiser: Sound { get; set; } = "page".
        else if (previous.Is("=") && beforePrevious.Is("}") && property is { } initialised)
            Arguments.Add(new Argument(place, initialised, null, -1, null, value, shape, identifier));
        // A string that a method or a property gives whole, or by a choice or a switch's arm, is its result.
        else if (ReturnedString() is { } result)
            Arguments.Add(
                new Argument(place, result.Method, null, result.Index, null, value, shape, identifier, Returned: true)
            );
        else if (Top is { Method: null, Closes: ')', Holder: not null } tuple)
            Arguments.Add(Held(place, value, shape, identifier, tuple)!);
        // An arm of a switch given to a call is the call's argument: I18N.Upper(section switch { A => "a", ... }).
        else if (
            frames.Count > 0
            && frames[^1] is { Switch: true, Holder: { Index: >= 0 } arm } switched
            && Arrow
            && Peek(SkipSpace()) is ',' or '}'
        )
            Arguments.Add(
                new Argument(
                    place,
                    arm.Method,
                    arm.Receiver,
                    arm.Index,
                    arm.Name,
                    value,
                    shape,
                    identifier,
                    switched.Id,
                    ReceiverType: arm.ReceiverType
                )
            );
        // A collection's item is held by what the collection is given to: Keys = ["a", "b"].
        else if (Top is { Method: null, Closes: ']', Holder: { } items } collection && previous.Is("[", ","))
        {
            // A local's items are what an index of it gives: marks[i], given to a call.
            if (items is { Index: -1, Method: [>= 'a' and <= 'z', ..] local } && bodies.Count > 0)
                Assigned.Add((local, Body, new Argument(place, null, null, -1, null, value, shape)));
            Arguments.Add(Held(place, value, shape, identifier, collection)!);
        }
        else if (Top is { Method: not null } frame)
            Arguments.Add(
                new Argument(
                    place,
                    frame.Method,
                    frame.Receiver,
                    frame.Index,
                    frame.Name,
                    value,
                    shape,
                    identifier,
                    frame.Id,
                    Constructed: frame.Constructed,
                    ReceiverType: frame.ReceiverType
                )
            );
    }

    sealed record Frame(string? Method, string? Receiver, char Closes, int Index = 0, string? Name = null)
    {
        public int Id { get; init; }

        /// <summary>Whether the call is the whole value that an assignment gives.</summary>
        public bool Assigned { get; init; }

        /// <summary>The type whose object this brace initialises: <c>Cue</c> in <c>new Cue { ... }</c>.</summary>
        public string? Initialises { get; init; }

        /// <summary>Whether the bracket opens one side of a choice: <c>won ? (...) : ...</c>.</summary>
        public bool Side { get; init; }

        /// <summary>Whether the call makes an object: <c>new Name(...)</c>.</summary>
        public bool Constructed { get; init; }

        /// <summary>Whether the bracket is a target-typed new given to a call or a collection: <c>Post(new(...))</c>.</summary>
        public bool Made { get; init; }

        /// <summary>The method that this bracket may be the parameters of, if a body follows it.</summary>
        public string? Declares { get; init; }

        /// <summary>For a tuple, or a collection of them: the argument or the name that they stand in.</summary>
        public Holder? Holder { get; init; }

        /// <summary>What the call is made on, when the file tells its type: <see cref="Argument.ReceiverType"/>.</summary>
        public string? ReceiverType { get; init; }

        /// <summary>The one type argument of a generic call, as <c>Mailbox</c> in <c>State&lt;Mailbox&gt;()</c>.</summary>
        public string? TypeArgument { get; init; }

        /// <summary>Whether the bracket holds the arms of a switch.</summary>
        public bool Switch { get; init; }

        /// <summary>The name that <c>var name = Call(...);</c> gives the call's result.</summary>
        public string? Binds { get; init; }

        /// <summary>For the parameters of a method being declared, the one name of the type that it returns.</summary>
        public string? ReturnType { get; init; }

        /// <summary>What the chain of calls that this one ends was first made on: <c>parts</c> in <c>parts.Where(...).Select(</c>.</summary>
        public string? Root { get; init; }

        /// <summary>For a call that is a whole argument so far, its name as written: <c>Names.KeyOf</c>.</summary>
        public string? Whole { get; init; }

        /// <summary>The call whose result the current argument is, while nothing follows it: <c>Names.KeyOf(p)</c>.</summary>
        public string? ResultOf { get; init; }

        /// <summary>How many tokens the current argument has so far.</summary>
        public int Tokens { get; init; }

        /// <summary>The last name of the current argument while it is only a name, such as <c>Music.BundleName</c>.</summary>
        public string? Lone { get; init; }
    }

    sealed record Holder(string Method, string? Receiver, int Index, string? Name, string? ReceiverType = null);

    enum TokenKind
    {
        None,
        Identifier,
        String,
        Punctuation,
        Other,
    }

    readonly record struct Token(TokenKind Kind, string Text)
    {
        public static Token None => new(TokenKind.None, "");

        public bool Is(params ReadOnlySpan<string> texts)
        {
            foreach (var candidate in texts)
                if (Kind is TokenKind.Punctuation or TokenKind.Identifier && Text == candidate)
                    return true;
            return false;
        }
    }
}

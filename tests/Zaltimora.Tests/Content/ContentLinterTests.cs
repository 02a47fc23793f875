/*
 * Checks a linter that compares content names written in C# and JSON text with catalogues of the
 * names that exist. The linter tests share one path: static tables tell the linter which calls
 * carry names of which kind, AddSource and AddData feed it raw strings, and Faults returns the
 * messages. Sound text must give an empty list; string replacements then misspell names, and a new
 * linter must report them. The last two tests call ContentLinter.Expand and SourceScan.Of
 * directly. Expected messages hold line numbers within the raw strings, so adding or removing a
 * line there shifts them.
 */
namespace Zaltimora.Tests.Content;

public class ContentLinterTests
{
    /// <summary>
    /// The existence test is a lookup in names, so a spelling outside the list is a fault.
    /// Preferences have no list: the lookup accepts any name, and their faults come from pairing
    /// written names with read ones. The last argument gives the JSON property whose value is
    /// checked, and only pictures get one.
    /// </summary>
    static ContentCatalogue Kind(ContentKind kind, string[] names, params CallSite[] sites) =>
        new(
            kind,
            name => kind == ContentKind.Preference || names.Contains(name),
            names,
            sites,
            kind == ContentKind.Picture ? ["picture"] : []
        );

    /// <summary>
    /// The number in a CallSite is the zero-based position of the argument that holds the name; the
    /// parameter name finds it when it is passed as a named argument. A null type leaves the
    /// receiver open, so music.PlayMusic matches. Some names are put together before the lookup:
    /// Glyph("home") takes the prefix and becomes glyph-home, and argument 1 of
    /// LoadEscena("jugada", "pase") is joined to argument 0 with "-" to give jugada-pase.
    /// </summary>
    static readonly ContentCatalogue[] Fixture =
    [
        Kind(ContentKind.Text, ["atras", "dia1", "dia2"], new CallSite("Heading", "Text", 0, "key")),
        Kind(ContentKind.Picture, ["icon-cash", "glyph-home"], new CallSite("Glyph", "Icons", 0, Prefix: "glyph-")),
        Kind(ContentKind.Sound, ["click"], new CallSite("Play", "Sound", 0)),
        Kind(ContentKind.Music, ["main"], new CallSite("PlayMusic", null, 0)),
        Kind(ContentKind.PlayScene, ["jugada-pase"], new CallSite("LoadEscena", null, 1, JoinedTo: 0, Joiner: "-")),
        Kind(ContentKind.Clip, ["kick"], new CallSite("Get", "Motions", 0)),
        Kind(ContentKind.Bundle, ["musica"], new CallSite("GetAssetBundle", null, 0)),
        Kind(
            ContentKind.ImageEntry,
            ["tutorialcarrera"],
            new CallSite("EncolarMensajeTutorial", "ColaMensajes", 2)
        ) with
        {
            Definitions = [new("NamedPicture", null, 0)],
        },
        Kind(ContentKind.Preference, [], new CallSite("SetInt", "Prefs", 0)) with
        {
            Readers = [new("GetInt", "Prefs", 0)],
        },
    ];

    /// <summary>
    /// Bundle reaches its call through a constant, so the linter has to resolve the identifier. The
    /// text $"dia{day}" cannot be read from the source, so the attribute lists what it can give:
    /// dia{1..2} stands for dia1 and dia2, and that is also what counts as their use.
    /// </summary>
    const string Sound = """
        class Screen
        {
            const string Bundle = "musica";

            [BuildsNames(ContentKind.Text, "dia{1..2}")]
            void Show(int day)
            {
                Text.Heading("atras");
                Text.Heading(key: $"dia{day}");
                Icons.Glyph("home");
                Sound.Play("click");
                music.PlayMusic("main");
                Plays.LoadEscena("jugada", "pase", anchor);
                Motions.Get("kick");
                manager.GetAssetBundle(Bundle);
                ColaMensajes.EncolarMensajeTutorial("", "", "tutorialcarrera");
                Prefs.SetInt("seen", 1);
                Prefs.GetInt("seen");
                add.NamedPicture("tutorialcarrera", "tutorial");
            }
        }
        """;

    [Fact]
    public void SoundContentHasNoFaults()
    {
        var linter = new ContentLinter(Fixture);
        linter.AddSource("Screen.cs", Sound);
        // The sources do not mention icon-cash, so without this data the catalogue entry would be
        // reported as named nowhere and the list would not be empty.
        linter.AddData("news.json", """[{ "picture": "icon-cash" }]""");

        Assert.Equal([], linter.Faults());
    }

    [Fact]
    public void OneBrokenNameOfEachKindIsReportedWithItsPlace()
    {
        // Replace changes all occurrences of its text. For "seen" the call is part of the search
        // text, because GetInt reads the same name on the next line: changing the write alone
        // leaves "seen" read but not written and "sen" written but not read. The image entry
        // changes both in the tutorial call and in NamedPicture, and the call's name is still
        // expected to be missing, so defining an entry in the sources does not make it exist.
        var broken = Sound
            .Replace("\"atras\"", "\"atraz\"")
            .Replace("\"home\"", "\"hom\"")
            .Replace("\"click\"", "\"clik\"")
            .Replace("\"main\"", "\"main9\"")
            .Replace("\"pase\"", "\"pass\"")
            .Replace("\"kick\"", "\"kik\"")
            .Replace("\"musica\"", "\"music\"")
            .Replace("\"tutorialcarrera\"", "\"tutorialcarerra\"")
            .Replace("Prefs.SetInt(\"seen\"", "Prefs.SetInt(\"sen\"")
            .Replace("dia{1..2}", "dia{1..3}");
        var linter = new ContentLinter(Fixture);
        linter.AddSource("Screen.cs", broken);
        linter.AddData("news.json", """[{ "picture": "icon-cahs" }]""");

        var faults = linter.Faults();

        string[] expected =
        [
            "Screen.cs:8: text \"atraz\" (Text.Heading) does not exist.",
            "Screen.cs:5: text \"dia3\", built from pieces, does not exist.",
            "Screen.cs:10: picture \"glyph-hom\" (Icons.Glyph) does not exist.",
            "news.json $[0].picture: picture \"icon-cahs\" does not exist.",
            "Screen.cs:11: sound \"clik\" (Sound.Play) does not exist.",
            "Screen.cs:12: music \"main9\" (PlayMusic) does not exist.",
            "Screen.cs:13: play scene \"jugada-pass\" (LoadEscena) does not exist.",
            "Screen.cs:14: clip \"kik\" (Motions.Get) does not exist.",
            "Screen.cs:15: bundle \"music\" (GetAssetBundle) does not exist.",
            "Screen.cs:16: image entry \"tutorialcarerra\" (ColaMensajes.EncolarMensajeTutorial) does not exist.",
            "Screen.cs:18: preference \"seen\" is read but never written.",
            "Screen.cs:17: preference \"sen\" is written but never read.",
        ];
        // Contains leaves the order and any further messages open, which lets the unused names
        // checked below sit in the same list.
        Assert.All(expected, fault => Assert.Contains(fault, faults));
        // What the broken names no longer reach is reported too, in the same run.
        Assert.Contains("text \"atras\" is named nowhere.", faults);
        Assert.Contains("sound \"click\" is named nowhere.", faults);
        // An entry that the sources give is no use of it.
        Assert.Contains("image entry \"tutorialcarrera\" is named nowhere.", faults);
    }

    [Fact]
    public void ANameBuiltFromPiecesMustListThemInItsFile()
    {
        var linter = new ContentLinter(Fixture);
        linter.AddSource("Screen.cs", Sound.Replace("[BuildsNames(ContentKind.Text, \"dia{1..2}\")]", ""));

        var faults = linter.Faults();

        Assert.Contains(faults, fault => fault.StartsWith("Screen.cs:9: text built from pieces (Text.Heading)"));
        // With the pattern gone, no whole literal spells dia1, and $"dia{day}" alone does not
        // count as a use of it.
        Assert.Contains("text \"dia1\" is named nowhere.", faults);
    }

    /// <summary>Names that travel in records and tuples, where the parameter or the element tells their kind.</summary>
    static readonly ContentCatalogue[] Carriers =
    [
        Kind(
            ContentKind.Text,
            ["atras", "dia1", "dia2"],
            new CallSite("Tile", null, 0, "Key", New: true),
            new CallSite("Pages", "Screen", 0, "pages", Element: 0, Rest: true)
        ),
        Kind(
            ContentKind.Picture,
            ["glyph-home", "img_cash_popup"],
            new CallSite("Pages", "Screen", 0, "pages", "glyph-", Element: 1, Rest: true),
            new CallSite("Tile", null, 1, "Picture", New: true)
        ),
        Kind(ContentKind.Sound, ["click"], new CallSite("Rows", null, -1, Element: 0)),
    ];

    /// <summary>
    /// Each tuple given to Pages is one item of the Rest argument: element 0 is a text, and element
    /// 1 a picture that gets the prefix glyph-. "cash" is no picture name by itself; it passes
    /// because it is a piece of img_{cash}_popup in the attribute, which also counts as the use of
    /// img_cash_popup. The parentheses around the choice of "title" or "other" make no tuple, and
    /// Carriers has no site for Heading, so neither string is checked.
    /// </summary>
    const string Carried = """
        record Tile(string Key, string Picture);

        class Screen
        {
            static (string Sound, int Times)[] Rows = [("click", 1)];

            static Tile Back { get; } = new("atras", "glyph-home");

            [BuildsNames(ContentKind.Picture, "img_{cash}_popup")]
            void Show()
            {
                var tile = new Tile("dia1", "cash");
                Pages(("dia1", "home", First()), ("dia2", "home", Second()));
                Text.Heading((ready ? "title" : "other"));
            }
        }
        """;

    [Fact]
    public void ANameInARecordOrATupleIsCheckedAsItsKind()
    {
        var linter = new ContentLinter(Carriers);
        linter.AddSource("Screen.cs", Carried);
        Assert.Equal([], linter.Faults());

        // Each search text takes in enough of its surroundings to hit one place. The names atras,
        // dia2 and click lose their sole mention and so become unused, while dia1 and glyph-home
        // are still named elsewhere.
        var broken = Carried
            .Replace("\"click\", 1", "\"clik\", 1")
            .Replace("new(\"atras\"", "new(\"atraz\"")
            .Replace("new Tile(\"dia1\", \"cash\")", "new Tile(\"dia1\", \"cahs\")")
            .Replace("(\"dia2\", \"home\"", "(\"dia3\", \"hom\"");
        linter = new ContentLinter(Carriers);
        linter.AddSource("Screen.cs", broken);

        // Equal fixes the order as well: kinds come in the order of the catalogue array, and
        // within a kind the missing names come first and the unused ones after them.
        Assert.Equal(
            [
                "Screen.cs:7: text \"atraz\" (Tile) does not exist.",
                "Screen.cs:13: text \"dia3\" (Screen.Pages) does not exist.",
                "text \"atras\" is named nowhere.",
                "text \"dia2\" is named nowhere.",
                "Screen.cs:12: picture \"cahs\" (Tile) does not exist.",
                "Screen.cs:13: picture \"glyph-hom\" (Screen.Pages) does not exist.",
                "Screen.cs:5: sound \"clik\" (Rows) does not exist.",
                "sound \"click\" is named nowhere.",
            ],
            linter.Faults()
        );
    }

    /// <summary>
    /// Carriers whose names tell no kind, which take the kind of the calls that their members are passed to: a
    /// record's parameter, made by a target-typed new given to a call, and the elements of a tuple that a method returns.
    /// </summary>
    static readonly CarriedSite[] Unnamed =
    [
        new(new CallSite("Post", "Mail", 0, "letter", Element: 0, Made: true), new Carrier("Letter", "Message")),
        new(new CallSite("Failures", "Mail", CallSite.Result, Element: 0), new Carrier("Mail", "Failures", 0, "Title")),
        new(new CallSite("Failures", "Mail", CallSite.Result, Element: 1), new Carrier("Mail", "Failures", 1, "Body")),
        new(new CallSite("Warn", "Mail", 0, "keys", Element: 0), new Carrier("Mail", "keys", 0, "Head")),
    ];

    /// <summary>
    /// Messages and Heading are the sites known to take a text, and the carriers in Unnamed get
    /// their kind from them. Messages is used as an indexed table, so in Texts.Messages[Message]
    /// the index counts as argument 0. Chime needs no such step, because element 0 of its result is
    /// listed as a sound directly.
    /// </summary>
    static readonly ContentCatalogue[] Uses =
    [
        Kind(
            ContentKind.Text,
            ["atras", "dia1", "dia2", "dia3"],
            new CallSite("Messages", "Texts", 0),
            new CallSite("Heading", "Text", 0, "key")
        ),
        Kind(ContentKind.Sound, ["click"], new CallSite("Chime", "Mail", CallSite.Result, Element: 0)),
    ];

    /// <summary>
    /// Three routes lead to a kind here: Letter.Message is an index into Texts.Messages, keys.Head
    /// is passed to Heading inside Warn, and the Title of a failure reaches Heading as title after
    /// the loop takes the tuple apart. The dia1 in the Body element gets no kind, yet it keeps dia1
    /// from being reported as unused: a literal anywhere in the sources is enough for that.
    /// </summary>
    const string Used = """
        record Letter(string Message)
        {
            string Describe() => Texts.Messages[Message];
        }

        class Mail
        {
            static void Post(Letter letter) { }

            static (string Title, string Body)[] Failures() => [("atras", "dia1")];

            static (string Sound, int Times) Chime(bool loud)
            {
                return loud switch
                {
                    true => ("click", 2),
                    _ => ("click", 1),
                };
            }

            static void Warn((string Head, string Tail) keys) => Text.Heading(keys.Head);

            void Show()
            {
                Post(new("dia2"));
                Warn(("dia3", "tail"));
                foreach (var (title, body) in Failures())
                    Text.Heading(title);
            }
        }
        """;

    [Fact]
    public void ANameMadeByATargetTypedNewReturnedOrInAnElementOfNoKindIsCheckedByItsUse()
    {
        var linter = new ContentLinter(Uses, Unnamed);
        linter.AddSource("Mail.cs", Used);
        Assert.Equal([], linter.Faults());

        // Only one arm of Chime is broken. The other, ("click", 1), still names the sound, so
        // click does not become unused.
        var broken = Used.Replace("new(\"dia2\")", "new(\"dia9\")")
            .Replace("(\"atras\", \"dia1\")", "(\"atraz\", \"dia1\")")
            .Replace("(\"dia3\", \"tail\")", "(\"dia8\", \"tail\")")
            .Replace("(\"click\", 2)", "(\"clik\", 2)");
        linter = new ContentLinter(Uses, Unnamed);
        linter.AddSource("Mail.cs", broken);

        Assert.Equal(
            [
                "Mail.cs:10: text \"atraz\" (Mail.Failures) does not exist.",
                "Mail.cs:25: text \"dia9\" (Mail.Post) does not exist.",
                "Mail.cs:26: text \"dia8\" (Mail.Warn) does not exist.",
                "text \"atras\" is named nowhere.",
                "text \"dia2\" is named nowhere.",
                "text \"dia3\" is named nowhere.",
                "Mail.cs:16: sound \"clik\" (Mail.Chime) does not exist.",
            ],
            linter.Faults()
        );
        // The body of a failure is passed to no call, so nothing tells what it is.
        Assert.DoesNotContain(linter.Inferred, inference => inference.Contains("Body"));
    }

    /// <summary>
    /// Names that reach a call through the code around it: a name or a call's result of the owner's type, a
    /// target-typed new in a tuple that the file declares, a string collection's items, a getter's body, a generic
    /// method's result, a lambda's tuple, a name that its body gives a string, a parameter passed on, a spread, and the
    /// arms of a switch given to a call.
    /// </summary>
    static readonly ContentCatalogue[] Followed =
    [
        Kind(
            ContentKind.Text,
            ["atras", "dia1", "dia2", "dia3", "dia4"],
            new CallSite("Deliver", "Mailbox", 0, "key"),
            new CallSite("Letter", null, 0, "Message", New: true),
            new CallSite("Heading", "Text", 0, "key"),
            new CallSite("Pair", null, -1, Element: 0),
            new CallSite("Make", "Screen", CallSite.Result, Element: 0),
            new CallSite("Each", "Screen", 0, "rows", Element: 0),
            new CallSite("Twice", "Screen", 0, "key")
        ),
    ];

    /// <summary>
    /// An index of -1 marks the value given to a member instead of an argument. With Items, the
    /// kind found for one item holds for the whole collection: the loop that passes key to Heading
    /// makes both strings of Keys texts. The parameter what gets its kind from the body of Say, so
    /// the string in Say("dia4") is checked as a text.
    /// </summary>
    static readonly CarriedSite[] Passed =
    [
        new(new CallSite("Keys", "Screen", -1), new Carrier("Screen", "Keys", Items: true)),
        new(new CallSite("Say", "Screen", 0, "what"), new Carrier("Screen", "what", Method: "Say")),
    ];

    /// <summary>
    /// Tells the linter the type that a call gives, or null when it is not known. For
    /// Players.State&lt;Mailbox&gt;() the type argument is the answer, so box counts as a Mailbox
    /// and box.Deliver matches the site of that type. BoxOf() shows no type argument, so its type
    /// is given by name.
    /// </summary>
    static string? Results(string method, string? typeArgument, string? type) =>
        method switch
        {
            "State" => typeArgument,
            "BoxOf" => "Mailbox",
            _ => null,
        };

    /// <summary>
    /// Twice and Each are called without a receiver and have no declaration here; such calls count
    /// as calls on the enclosing class, which is how they match the Screen sites. First.Value in
    /// Row is not a string literal and gives no fault, while the spread beside it is still
    /// searched.
    /// </summary>
    const string Flows = """
        record Letter(string Message);

        class Screen
        {
            Mailbox mailbox;
            static readonly string[] Keys = ["dia1", "dia2"];
            static (string Key, int N) Pair { get { return ("dia2", 1); } }
            static string[] Row = [First.Value, .. Twice("dia4")];

            static (string Key, int N) Make<T>() => ("dia3", 0);

            static void Say(string what) => Text.Heading(what);

            void Show(bool ready, int n)
            {
                var box = Players.State<Mailbox>();
                box.Deliver("dia1");
                mailbox.Deliver("dia2");
                BoxOf().Deliver("dia3");
                (int Level, Letter Letter)[] openings = [(1, new("atras"))];
                foreach (var key in Keys)
                    Text.Heading(key);
                Each(x => ("atras", x));
                var title = ready ? "dia1" : "dia2";
                Text.Heading(title);
                var other = n switch
                {
                    1 => "dia3",
                    _ => "atras",
                };
                Text.Heading(other);
                Say("dia4");
                Text.Heading(n switch { 2 => "dia1", _ => "dia2" });
            }
        }
        """;

    [Fact]
    public void ANameThatReachesACallThroughTheCodeAroundItIsChecked()
    {
        var linter = new ContentLinter(Followed, Passed, Results);
        linter.AddSource("Screen.cs", Flows);
        Assert.Equal([], linter.Faults());

        // Each planted name has its own number, so a message points to one plant even for dia2,
        // which is broken in three places. All mentions of dia3 and dia4 are replaced, so they
        // also turn up as unused; dia1, dia2 and atras keep a sound mention.
        var broken = Planted(
            Flows,
            ("[\"dia1\", \"dia2\"]", "[\"dia1\", \"dia5\"]"),
            ("return (\"dia2\"", "return (\"dia6\""),
            ("Twice(\"dia4\")", "Twice(\"dia7\")"),
            ("(\"dia3\", 0)", "(\"dia8\", 0)"),
            ("Deliver(\"dia1\")", "Deliver(\"dia9\")"),
            ("mailbox.Deliver(\"dia2\")", "mailbox.Deliver(\"dia10\")"),
            ("BoxOf().Deliver(\"dia3\")", "BoxOf().Deliver(\"dia11\")"),
            ("new(\"atras\")", "new(\"atras12\")"),
            ("(\"atras\", x)", "(\"atras13\", x)"),
            ("? \"dia1\" :", "? \"dia14\" :"),
            ("1 => \"dia3\"", "1 => \"dia15\""),
            ("Say(\"dia4\")", "Say(\"dia16\")"),
            ("2 => \"dia1\"", "2 => \"dia17\"")
        );
        linter = new ContentLinter(Followed, Passed, Results);
        linter.AddSource("Screen.cs", broken);

        Assert.Equal(
            [
                "Screen.cs:6: text \"dia5\" (Screen.Keys) does not exist.",
                "Screen.cs:7: text \"dia6\" (Pair) does not exist.",
                "Screen.cs:8: text \"dia7\" (Screen.Twice) does not exist.",
                "Screen.cs:10: text \"dia8\" (Screen.Make) does not exist.",
                "Screen.cs:17: text \"dia9\" (Mailbox.Deliver) does not exist.",
                "Screen.cs:18: text \"dia10\" (Mailbox.Deliver) does not exist.",
                "Screen.cs:19: text \"dia11\" (Mailbox.Deliver) does not exist.",
                "Screen.cs:20: text \"atras12\" (Letter) does not exist.",
                "Screen.cs:23: text \"atras13\" (Screen.Each) does not exist.",
                "Screen.cs:24: text \"dia14\" (Text.Heading) does not exist.",
                "Screen.cs:28: text \"dia15\" (Text.Heading) does not exist.",
                "Screen.cs:32: text \"dia16\" (Screen.Say) does not exist.",
                "Screen.cs:33: text \"dia17\" (Text.Heading) does not exist.",
                "text \"dia3\" is named nowhere.",
                "text \"dia4\" is named nowhere.",
            ],
            linter.Faults()
        );
    }

    [Fact]
    public void AMemberGivenToAPropertyThroughANameOfItsRecordsTypeIsCheckedAnywhere()
    {
        ContentCatalogue[] pictures =
        [
            Kind(ContentKind.Picture, ["img_a", "img_b", "img_c"], new CallSite("Sprite", null, -1)),
        ];
        // The site matches the making of a Look, here the target-typed new in Look.Of, whose type
        // comes from the method's return type. The carrier says that the name then lives in the
        // member Face, so whatever Face is passed to decides the kind.
        CarriedSite[] faces = [new(new CallSite("Look", null, 0, "Face", New: true), new Carrier("Look", "Face"))];
        const string Look = """
            record Look(string Face)
            {
                public static Look Of() => new("img_a");
            }
            """;
        const string Screen = """
            class Screen
            {
                void Paint(bool on)
                {
                    var look = Look.Of();
                    icon.Sprite = look.Face;
                    icon.Sprite = on ? "img_b" : "img_c";
                }
            }
            """;
        static string? Of(string method, string? typeArgument, string? type) => type == "Look" ? "Look" : null;

        // The chain runs over both sources: Of gives "Look" as the type of Look.Of(), so look.Face
        // is the Face of that record, and assigning it to Sprite makes it a picture. The use in
        // Screen.cs is thus what gets img_a in Look.cs checked, and both sources must be added
        // before Faults is called.
        var linter = new ContentLinter(pictures, faces, Of);
        linter.AddSource("Look.cs", Look);
        linter.AddSource("Screen.cs", Screen);
        Assert.Equal([], linter.Faults());

        linter = new ContentLinter(pictures, faces, Of);
        linter.AddSource("Look.cs", Look.Replace("img_a", "img_x"));
        linter.AddSource("Screen.cs", Screen.Replace("\"img_c\"", "\"img_y\""));
        Assert.Equal(
            [
                "Look.cs:3: picture \"img_x\" (Look) does not exist.",
                "Screen.cs:7: picture \"img_y\" (Sprite) does not exist.",
                "picture \"img_a\" is named nowhere.",
                "picture \"img_c\" is named nowhere.",
            ],
            linter.Faults()
        );
    }

    /// <summary>
    /// Names that reach a call as what a method or a property gives: a call's result given whole, a string member set
    /// in its initialiser, an override used by its base, a params parameter's strings, a tuple deconstructed from a
    /// switch or by a loop over tuples written in place, a side of a choice, and a target-typed new made as a method's
    /// result or an item of a declared collection.
    /// </summary>
    static readonly ContentCatalogue[] Given =
    [
        Kind(
            ContentKind.Text,
            ["atras", "dia1", "dia2", "dia3", "dia4", "dia5", "dia6"],
            new CallSite("Heading", "Text", 0, "key"),
            new CallSite("Tab", null, 0, "Key", New: true),
            new CallSite("Level", null, 0, "Key", New: true)
        ),
        Kind(ContentKind.Picture, ["icon-gift", "glyph-home", "glyph-star"], new CallSite("Of", "Icons", 0)),
    ];

    /// <summary>
    /// Returns marks a carrier whose result is what gets used: Text.Heading(Screen.ShortKey(n))
    /// makes the strings in the arms of ShortKey texts. PlayKey has its site on Cup but its carrier
    /// on Panel, because the base class passes the property to Heading while the override holds the
    /// strings.
    /// </summary>
    static readonly CarriedSite[] Gives =
    [
        new(new CallSite("ShortKey", "Screen", CallSite.Result), new Carrier("Screen", "ShortKey", Returns: true)),
        new(new CallSite("DefaultIcon", null, -1), new Carrier("Screen", "DefaultIcon")),
        new(new CallSite("PlayKey", "Cup", -1), new Carrier("Panel", "PlayKey")),
        new(new CallSite("Show", "Screen", 0, "clicks", Rest: true), new Carrier("Screen", "clicks", Items: true)),
    ];

    const string Panels = """
        abstract class Panel
        {
            protected abstract string PlayKey { get; }

            void Offer(bool playing) => Text.Heading(playing ? "atras" : PlayKey);
        }
        """;

    const string Cup = """
        class Cup : Panel
        {
            protected override string PlayKey => done ? "dia1" : (more ? "dia2" : "dia3");
        }
        """;

    /// <summary>
    /// The tuple switch feeds two kinds: element 0 goes through key to Heading, and element 1
    /// through glyph to Icons.Of. Gives has no entry for it, since the linter follows the locals by
    /// itself. The two target-typed news get their type from what surrounds them, Level from the
    /// return type of Of and Tab from the declared array.
    /// </summary>
    const string Gifts = """
        record Tab(string Key);

        record Level(string Key)
        {
            static Level Of(int n) => n switch { 1 => new("dia5"), _ => new("dia6") };
        }

        class Screen
        {
            string DefaultIcon { get; init; } = "icon-gift";

            static string ShortKey(int n) => n switch { 1 => "dia3", _ => "dia4" };

            static void Show(params string[] clicks)
            {
                foreach (var click in clicks)
                    Text.Heading(click);
            }

            void Paint(bool won, int n)
            {
                Text.Heading(Screen.ShortKey(n));
                Icons.Of(DefaultIcon);
                Show("atras", "dia1");
                var (key, glyph) = n switch
                {
                    1 => ("dia2", "glyph-home"),
                    _ => ("dia3", won ? "glyph-star" : "glyph-home"),
                };
                Text.Heading(key);
                Icons.Of(glyph);
                Tab[] tabs = [new("dia4")];
                foreach (var (shown, times) in new[] { ("atras", 1) })
                    Text.Heading(shown);
            }
        }
        """;

    [Fact]
    public void ANameThatAMethodOrAMemberGivesIsCheckedWhereItIsGiven()
    {
        var linter = new ContentLinter(Given, Gives);
        linter.AddSource("Panel.cs", Panels);
        linter.AddSource("Cup.cs", Cup);
        linter.AddSource("Screen.cs", Gifts);
        Assert.Equal([], linter.Faults());

        var broken = Planted(
            Gifts,
            ("1 => new(\"dia5\")", "1 => new(\"dia15\")"),
            ("= \"icon-gift\"", "= \"icon-gif\""),
            ("1 => \"dia3\"", "1 => \"dia13\""),
            ("Show(\"atras\", \"dia1\")", "Show(\"atras\", \"dia21\")"),
            ("1 => (\"dia2\", \"glyph-home\")", "1 => (\"dia22\", \"glyph-hom\")"),
            ("won ? \"glyph-star\"", "won ? \"glyph-sta\""),
            ("[new(\"dia4\")]", "[new(\"dia24\")]"),
            ("(\"atras\", 1)", "(\"atras25\", 1)")
        );
        linter = new ContentLinter(Given, Gives);
        linter.AddSource("Panel.cs", Panels);
        // Breaks the outer arm and the first arm of the nested choice, so the parentheses must not
        // hide the inner strings. The third arm stays sound and keeps dia3 named.
        linter.AddSource("Cup.cs", Cup.Replace("\"dia1\"", "\"dia11\"").Replace("? \"dia2\"", "? \"dia12\""));
        linter.AddSource("Screen.cs", broken);

        Assert.Equal(
            [
                "Cup.cs:3: text \"dia11\" (Cup.PlayKey) does not exist.",
                "Cup.cs:3: text \"dia12\" (Cup.PlayKey) does not exist.",
                "Screen.cs:5: text \"dia15\" (Level) does not exist.",
                "Screen.cs:12: text \"dia13\" (Screen.ShortKey) does not exist.",
                "Screen.cs:24: text \"dia21\" (Screen.Show) does not exist.",
                "Screen.cs:27: text \"dia22\" (Text.Heading) does not exist.",
                "Screen.cs:32: text \"dia24\" (Tab) does not exist.",
                "Screen.cs:33: text \"atras25\" (Text.Heading) does not exist.",
                "text \"dia1\" is named nowhere.",
                "text \"dia2\" is named nowhere.",
                "text \"dia5\" is named nowhere.",
                "Screen.cs:10: picture \"icon-gif\" (DefaultIcon) does not exist.",
                "Screen.cs:27: picture \"glyph-hom\" (Icons.Of) does not exist.",
                "Screen.cs:28: picture \"glyph-sta\" (Icons.Of) does not exist.",
                "picture \"glyph-star\" is named nowhere.",
                "picture \"icon-gift\" is named nowhere.",
            ],
            linter.Faults()
        );
    }

    /// <summary>
    /// Title is declared as a Label, which is how Title.Sprite matches the site on that type. The
    /// field hairs is the second name of one declaration, and new("dia6") must still take the type
    /// Shelf from it. Caption reaches Heading only under the name shown, which the pattern gives
    /// it, and Cups[grade] and marks[row] pass on one item of a collection.
    /// </summary>
    const string Chosen = """
        class Screen : JobScreen
        {
            static readonly string[] Cups = ["img_a", "img_b"];
            const string On = "img_c";
            public required Label Title { get; init; }
            public List<string> Tracks { get; } = ["main"];

            static void Back(string key = "dia1") { }

            void Show(int grade, bool won, bool first)
            {
                var (key, picture) = grade switch
                {
                    0 => ("dia2", Cups[grade]),
                    _ => ("dia3", "img_e"),
                };
                Icons.Of(picture);
                Text.Heading(key);
                Title.Sprite = won ? On : Icons.Energy;
                var message = won ? "dia4" : (first ? "dia5" : "dia6");
                Text.Heading(message);
                ShowResult("dia7");
            }

            readonly Shelf heads, hairs;

            Screen()
            {
                hairs = new("dia6");
            }

            public string Caption { get; } = "dia8";

            void Label()
            {
                if (Caption is { } shown)
                    Text.Heading(shown);
            }

            void Mark(int row)
            {
                string[] marks = ["img_g", "img_h"];
                Icons.Of(marks[row]);
                Title.Sprite = Names.IconOf(row);
                var cue = new Cue { Clip = "img_k" };
            }
        }
        """;

    /// <summary>Two types with a constant of one name, each reached through its type.</summary>
    const string Constants = """
        static class Icons
        {
            public const string Energy = "img_f";
        }

        class Meter
        {
            public const string Energy = "energy-bar";
        }
        """;

    [Fact]
    public void ANameGivenByAChoiceAnItemADefaultOrAnInheritedCallIsChecked()
    {
        ContentCatalogue[] catalogues =
        [
            Kind(
                ContentKind.Text,
                ["dia1", "dia2", "dia3", "dia4", "dia5", "dia6", "dia7", "dia8"],
                new CallSite("Heading", "Text", 0, "key"),
                new CallSite("Back", "Screen", 0, "key"),
                new CallSite("ShowResult", "JobScreen", 0, "key"),
                new CallSite("Shelf", null, 0, "key", New: true)
            ),
            Kind(
                ContentKind.Picture,
                ["img_a", "img_b", "img_c", "img_e", "img_f", "img_g", "img_h", "img_i", "img_k"],
                new CallSite("Of", "Icons", 0),
                new CallSite("Sprite", "Label", -1),
                new CallSite("Clip", "Cue", -1)
            ),
            Kind(ContentKind.Music, ["main"], new CallSite("Tracks", "Screen", -1)),
        ];
        CarriedSite[] cups =
        [
            new(new CallSite("Cups", "Screen", -1), new Carrier("Screen", "Cups", Items: true)),
            new(new CallSite("Caption", null, -1), new Carrier("Screen", "Caption")),
            new(new CallSite("IconOf", "Names", CallSite.Result), new Carrier("Names", "IconOf", Returns: true)),
        ];
        // Says that Screen derives from JobScreen, so the call ShowResult("dia7") inside Screen,
        // which has no receiver, matches the site listed for JobScreen.
        Dictionary<string, string[]> bases = new() { ["Screen"] = ["JobScreen"] };
        const string Names = "static class Names { public static string IconOf(int row) => \"img_i\"; }";
        // Builds a new linter for each run, because AddSource adds to what a linter already holds
        // and a sound and a broken version of one text must not be checked together.
        ContentLinter Linter(string screen, string constants, string names = Names)
        {
            var linter = new ContentLinter(catalogues, cups, bases: bases);
            linter.AddSource("Screen.cs", screen);
            linter.AddSource("Icons.cs", constants);
            linter.AddSource("JobScreen.cs", "class JobScreen { protected void ShowResult(string key) { } }");
            linter.AddSource("Names.cs", names);
            return linter;
        }
        Assert.Equal([], Linter(Chosen, Constants).Faults());
        // Names.cs comes last although the alphabet would put it before Screen.cs: the faults
        // follow the order in which the sources were added. The filter drops the unused messages
        // that the three replaced names, img_h, img_i and img_k, bring with them.
        Assert.Equal(
            [
                "Screen.cs:42: picture \"img_y\" (Icons.Of) does not exist.",
                "Screen.cs:45: picture \"img_z\" (Cue.Clip) does not exist.",
                "Names.cs:1: picture \"img_w\" (Names.IconOf) does not exist.",
            ],
            Linter(
                    Chosen.Replace("\"img_h\"", "\"img_y\"").Replace("\"img_k\"", "\"img_z\""),
                    Constants,
                    Names.Replace("img_i", "img_w")
                )
                .Faults()
                .Where(fault => !fault.Contains("named nowhere"))
        );

        // The search text new("dia6") breaks the Shelf alone and leaves the dia6 in the choice for
        // message as it is.
        var broken = Chosen
            .Replace("\"img_a\"", "\"img_x\"")
            .Replace("\"img_c\"", "\"img_y\"")
            .Replace("[\"main\"]", "[\"main2\"]")
            .Replace("\"dia1\"", "\"dia11\"")
            .Replace("\"dia5\"", "\"dia15\"")
            .Replace("\"dia7\"", "\"dia17\"")
            .Replace("new(\"dia6\")", "new(\"dia16\")")
            .Replace("\"dia8\"", "\"dia18\"");
        var faults = Linter(broken, Constants.Replace("\"img_f\"", "\"img_z\"")).Faults();

        string[] expected =
        [
            "Screen.cs:8: text \"dia11\" (Screen.Back) does not exist.",
            "Screen.cs:20: text \"dia15\" (Text.Heading) does not exist.",
            "Screen.cs:22: text \"dia17\" (JobScreen.ShowResult) does not exist.",
            "Screen.cs:29: text \"dia16\" (Shelf) does not exist.",
            "Screen.cs:32: text \"dia18\" (Caption) does not exist.",
            "Screen.cs:3: picture \"img_x\" (Screen.Cups) does not exist.",
            "Screen.cs:19: picture \"img_y\" (Label.Sprite) does not exist.",
            "Screen.cs:19: picture \"img_z\" (Label.Sprite) does not exist.",
            "Screen.cs:6: music \"main2\" (Screen.Tracks) does not exist.",
        ];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    /// <summary>The sources with each sound piece swapped for its broken twin.</summary>
    static string Planted(string source, params (string Sound, string Broken)[] plants) =>
        plants.Aggregate(source, (text, plant) => text.Replace(plant.Sound, plant.Broken));

    /// <summary>
    /// A range includes both ends, so {1..3} gives three names. With several groups the first
    /// changes slowest, and an empty alternative adds nothing: {a|b}_{x|} gives a_x, a_, b_x, b_ in
    /// that order. A pattern without braces gives itself.
    /// </summary>
    [Theory]
    [InlineData("carrera_dia{1..3}format", "carrera_dia1format carrera_dia2format carrera_dia3format")]
    [InlineData("{a|b}_{x|}", "a_x a_ b_x b_")]
    [InlineData("plain", "plain")]
    public void APatternStandsForEveryWholeName(string pattern, string names) =>
        Assert.Equal(names.Split(' '), ContentLinter.Expand(pattern));

    [Fact]
    public void TheScanTellsLiteralsFromCommentsAndPiecesAndResolvesConstants()
    {
        // The outer string needs four quotes because the verbatim literal inside it ends with
        // three in a row.
        var scan = SourceScan.Of(
            "A.cs",
            """"
            // Text.Heading("commented")
            const string Key = "constant";
            var a = Text.Heading(@"verbatim ""quoted""");
            var b = Text.Heading($"{I18N.GetString("inner")}_{n:00}");
            var c = Text.Heading("head" + tail);
            var d = Text.Heading(Key);
            var e = Store.Read<Dictionary<string, int>>("generic");
            """"
        );

        // Exactly four calls are expected, so the one inside the comment must not count as a call.
        var calls = scan.Arguments.Where(argument => argument.Method == "Heading").ToList();
        Assert.Equal("constant", scan.Constants["Key"]);
        Assert.DoesNotContain(scan.Literals, literal => literal.Value == "commented");
        // Value is set only for a whole literal, with the doubled quotes already turned into
        // single ones. The interpolated string, the sum and the constant give null; for the
        // constant, the argument keeps the identifier, and its text is looked up in Constants.
        Assert.Equal(["verbatim \"quoted\"", null, null, null], calls.Select(call => call.Value));
        Assert.Equal("Key", calls[3].Identifier);
        // Shape is a regular expression for what the pieces can give. Its unknown parts match any
        // text, so the hole before "_" accepts "anything" and "head" + tail accepts "headline".
        Assert.Matches(calls[1].Shape, "anything_07");
        Assert.Matches(calls[2].Shape, "headline");
        // The quotes around inner stand in a hole of an interpolated string. They must not end
        // that string, and the call in the hole is an argument site of its own.
        Assert.Contains(scan.Arguments, argument => argument is { Method: "GetString", Value: "inner" });
        // The comma and the closing >> of the nested type arguments must not hide the method name
        // or its receiver from the scan.
        Assert.Contains(
            scan.Arguments,
            argument => argument is { Method: "Read", Receiver: "Store", Value: "generic" }
        );
    }
}

/*
 * Dresses a character through the running game and checks which parts show and what they wear.
 * Textures arrive over the driver's network, so the tests let the game run until the character
 * reports that he is ready. Spawn gives each test a model that has finished its first load.
 * Showing, Part and Views then read the enabled mesh views, whose names carry the kind of part and
 * its number. Looks and kits can also pass through stored preferences, which is how a second model
 * comes to match the first.
 */
using Zaltimora.Art;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Game;

public sealed class CharacterTests : IDisposable
{
    static readonly TeamStrip Strip = TeamStrip.Of(KitPattern.Plain, Colour.Hex(0x112233), Colour.Hex(0xffffff));
    /// <summary>
    /// Differs from the strip's shirt in its cut alone, so a test can tell by the part's name which
    /// of the two is worn.
    /// </summary>
    static readonly KitDesign Vest = Strip.Shirt with { Variant = 4 };

    readonly GameDriver game = new GameDriver().SignUp().Connect();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_players_kit_and_look_dress_him_whole_without_the_ball()
    {
        var character = Spawn();

        game.Run(
            character.Dress(
                new()
                {
                    cabeza = 2,
                    pelo = 2,
                    piel = 3,
                    colorpelo = 1,
                    barba = 4,
                },
                Kit(Strip.Shirt)
            )
        );

        // The kit holds a ball, yet no balon part may show here.
        Assert.Equal(
            ["cabeza-2", "camisa-1", "mangas-1", "manos-1", "medias-1", "muslos-1", "pantalon-1", "pelo-2"],
            Showing(character)
        );
        Assert.Equal(Strip.Shirt.TextureName, Part(character, "camisa-1").Texture!.Name);
        // The look's numbers start at 1 and the lists at 0: piel 3 is the skin at index 2, and
        // colorpelo 1 the first beard texture.
        Assert.Same(FigureLooks.BodySkins[2], Part(character, "manos-1").Texture);
        Assert.Same(FigureLooks.BeardTextures(Beard.Full)[0], Part(character, "cabeza-2").Decal);
    }

    [Theory]
    [InlineData(2, new[] { "camisa-2", "manos-1" })]
    [InlineData(4, new[] { "brazosenteros-1", "camisa-4", "manos-1" })]
    public void A_shirt_replaces_the_last_and_bares_the_skin_of_its_cut(int cut, string[] showing)
    {
        var character = Spawn();

        // The plain shirt goes on first, so camisa-1 and mangas-1 would turn up in the result if
        // the next shirt did not remove them.
        foreach (var shirt in (KitDesign[])[Strip.Shirt, Strip.Shirt with { Variant = cut }])
        {
            character.ShowItem(ItemOf(shirt));
            game.Until(() => character.IsCharacterReady);
        }

        Assert.Equal(showing, Showing(character));
    }

    [Fact]
    public void A_texture_that_fails_leaves_him_in_the_fallback_and_is_still_remembered()
    {
        var character = Spawn();
        // Spoils the shirt's download alone, so the socks can show that one failure does not hold
        // back the rest.
        game.Network.SpoilDownload("textura-camisa", Mishap.HttpError);

        character.ShowFromEquipo(Kit(Strip.Shirt));
        Assert.False(character.IsCharacterReady);
        game.Until(() => character.IsReadyAndTexturesLoaded);

        Assert.Same(KitPictures.Fallback, Part(character, "camisa-1").Texture);
        Assert.Equal(Strip.Socks.TextureName, Part(character, "medias-1").Texture!.Name);
        // The stored look keeps the name that was asked for, not that of the fallback.
        Assert.Contains(Strip.Shirt.TextureName, character.GetConfigString());
    }

    [Fact]
    public void While_textures_are_outstanding_kits_and_looks_are_refused()
    {
        var character = Spawn();

        character.ShowFromEquipo(Kit(Strip.Shirt));
        // The shirt's textures are still on their way, so this kit and the look after it are
        // dropped, not queued: neither shows once loading is over.
        character.ShowFromEquipo(Kit(Vest));
        character.SetSkinOptions(new Character.SkinOptions { head = 1 });
        game.Until(() => character.IsReadyAndTexturesLoaded);

        Assert.Contains("camisa-1", Showing(character));
        Assert.DoesNotContain("cabeza-2", Showing(character));
    }

    [Fact]
    public void A_slow_texture_does_not_cover_one_that_was_asked_for_later()
    {
        var character = Spawn();
        // Fetches the plain shirt beforehand. Asked for again below, it is at hand sooner than the
        // vest, which still has to load and must not replace it on arrival.
        game.Run(character.Dress(null, Kit(Strip.Shirt)));

        character.ShowItem(ItemOf(Vest));
        character.ShowItem(ItemOf(Strip.Shirt));
        game.Pass(1);

        Assert.True(character.IsReadyAndTexturesLoaded);
        Assert.Contains("camisa-1", Showing(character));
    }

    [Fact]
    public void An_item_just_put_on_is_part_of_the_look_that_a_new_model_loads()
    {
        var first = Spawn(Character.OwnPrefix);
        game.Run(
            first.Dress(
                new()
                {
                    cabeza = 3,
                    pelo = 3,
                    piel = 2,
                    colorpelo = 3,
                    barba = 2,
                },
                Kit(Strip.Shirt)
            )
        );

        Character.ShowOnOwnModels(ItemOf(KitPictures.MatchBall));
        Character.ShowOnOwnModels(ItemOf(Vest));
        var second = Spawn(Character.OwnPrefix);
        game.Pass(1);

        Assert.Equal(first.GetSkinOptions(), second.GetSkinOptions());
        Assert.Contains("camisa-4", Showing(second));
        // The ball shows on the first model but is not part of what is remembered.
        Assert.Equal(Showing(first).Except(["balon-1"]), Showing(second));
        // The head is kept apart from the stored kit, though the second model gets the same look.
        Assert.DoesNotContain("cabeza", Prefs.GetString("CharacterConfig_Jugador"));
    }

    [Fact]
    public void The_older_stored_form_is_still_read()
    {
        var character = Spawn();

        Assert.False(character.ShowFromConfig("null"));
        Assert.True(
            character.ShowFromConfig(
                $"x|camisa|TRUE|3|{Vest.TextureName}|botas|maybe|1|botas-1|medias|false|0|medias-2|pantalon|false"
            )
        );
        game.Until(() => character.IsReadyAndTexturesLoaded);

        Assert.Equal(["brazosenteros-1", "camisa-4", "manos-1", "medias-2"], Showing(character));
        Assert.True(ImageManager.Instance.IsCached(Vest.TextureName, 3));
    }

    [Theory]
    [InlineData(4, 0, 0, 0, "Cabeza invalida 4")]
    [InlineData(0, 8, 0, 0, "Pelo Invalido 8")]
    [InlineData(0, 0, 0, 3, "Color Pelo Invalido 3")]
    [InlineData(0, 0, 3, 0, "Color Piel Invalido 3")]
    public void A_look_beyond_the_choices_keeps_the_selection(int head, int hair, int skin, int colour, string error)
    {
        var character = Spawn();
        // Starts from ones because the refused calls pass zeros for the other choices: had any of
        // those been applied, the comparison below would fail.
        character.SetSkinOptions(1, 1, 1, 1, 1, 1);
        var before = character.GetSkinOptions();
        // The error is expected, so it has to be announced before the call that raises it.
        game.Tolerate(error);

        character.SetSkinOptions(head, hair, skin, colour, 0, 0);

        Assert.Equal(before, character.GetSkinOptions());
        Assert.EndsWith(error, Prefs.GetString(ZNDDebug.LastErrorKey));
    }

    [Fact]
    public void The_special_look_wears_its_hair_piece_until_the_next_look()
    {
        var character = Spawn();
        character.SetSkinOptions(0, 0, 0, 0, 0, 0);

        character.ShowNiHao();
        // The hair piece is called Mono and not pelo, so the next look has to take it off as well
        // as change the head.
        Assert.Equal(["cabeza-4", "Mono"], Showing(character));

        character.SetSkinOptions(0, 1, 0, 0, 0, 0);
        Assert.Equal(["cabeza-1", "pelo-2"], Showing(character));
    }

    [Fact]
    public void He_idles_with_accents_also_after_being_hidden_but_not_over_a_clip_of_the_callers()
    {
        Clip[] clips = [new("home", 3), new("stretch", 2), new("kick", 4)];
        var character = Scenes
            .Add(new Node())
            .Attach(
                new Character
                {
                    CharacterPrefab = () =>
                        new Node().Having(new ClipPlayer(clips)).With(Ball.Build().Named("balon-1")),
                    IdleAnimationAccents = ["stretch"],
                }
            );
        game.Step();
        // Hiding and showing him must not leave him without an idle clip.
        character.Node.Active = false;
        character.Node.Active = true;

        game.Pass(4.5f);
        // At 4.5 s he is in the second round of the 3 s home clip, and the accent has yet to come.
        Assert.True(character.IsPlaying("home") && !character.IsPlaying("stretch"));
        game.Until(() => character.IsPlaying("stretch"), seconds: 6);
        game.Until(() => character.IsPlaying("home") && !character.IsPlaying("stretch"), seconds: 3);

        Assert.Equal(0, character.PlayAnimation("unknown"));
        // The result is how long the clip will take: 4 s at a quarter of the speed is 16 s, while
        // an unknown clip gives 0. After 15 s the kick is still going, and no accent has broken
        // in.
        Assert.Equal(16, character.PlayAnimation("kick", animationSpeedup: 0.25f));
        game.Pass(15);
        Assert.True(character.IsPlaying("kick"));
    }

    [Fact]
    public void Optimizing_leaves_one_view_with_all_that_showed()
    {
        var character = Spawn();
        character.ShowRandomWithSkin(7);
        character.HidePartType("balon", unload: true);
        // Counted before merging and over enabled views alone, so that hidden parts slipping into
        // the merged mesh would raise the number.
        var triangles = Views(character).Sum(view => view.Mesh!.TriangleCount);

        character.Optimize();

        var merged = Assert.Single(Views(character));
        Assert.Equal(triangles, merged.Mesh!.TriangleCount);
        // Each section of the merged mesh needs a material of its own, or parts would be drawn
        // with the wrong one.
        Assert.Equal(merged.Mesh.Sections.Count, merged.Materials.Count);
        Assert.InRange(merged.WorldBounds.Size.Y, 1.7f, 2);
    }

    static Item ItemOf(KitDesign design) => new() { textura = new(design.TextureName, 1) };

    static Equipo Kit(KitDesign shirt) =>
        new()
        {
            camiseta = ItemOf(shirt),
            pantalon = ItemOf(Strip.Shorts),
            medias = ItemOf(Strip.Socks),
            balon = ItemOf(KitPictures.MatchBall),
        };

    /// <summary>
    /// Parts that are not worn stay out of the result by being disabled, so a part can be on the
    /// node and still not count as showing.
    /// </summary>
    static List<MeshView> Views(Character character) =>
        character.Node.FindAll<MeshView>().FindAll(view => view.Enabled);

    /// <summary>
    /// The order ignores case, which puts "Mono" after "cabeza-4" in the expected lists.
    /// </summary>
    static string[] Showing(Character character) =>
        [.. Views(character).Select(view => view.Name).Order(StringComparer.OrdinalIgnoreCase)];

    /// <summary>
    /// Fails when the part is missing or showing twice, so a lookup is also a check that exactly
    /// one is worn.
    /// </summary>
    static Material Part(Character character, string name) =>
        Views(character).Single(view => view.Name == name).Material;

    Character Spawn(string prefix = "")
    {
        var character = Scenes.Add(new Node()).Attach(new Character { ConfigPrefix = prefix });
        // Requests made while textures are outstanding can be refused, so the first load has to be
        // over before a test begins.
        game.Until(() => character.IsReadyAndTexturesLoaded);
        return character;
    }
}

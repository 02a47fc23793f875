/*
 * Plays the photo studio through a driven copy of the game: most tests launch, reach home, open
 * the studio by its button and click through to a photo, then check the screen, the image cache
 * and the stored album together. The album is a JSON list of file names under one preference key,
 * while the pictures and thumbnails sit in the image cache, so a test that needs older photos has
 * to fill both before the studio opens. A name ends in the id of the account that owns the photo,
 * and several tests turn on that part. The first visit to the studio covers it with a help panel,
 * which is closed before anything else is clicked.
 */
using System.Text.Json;
using Zaltimora.Engine;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tests.Journeys;

/// <summary>The photo studio from the loft: taking, hanging, deleting, and the album's limit.</summary>
public sealed class PhotoJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts with its own
    /// signed-up driver, and Dispose ends it.
    /// </summary>
    readonly GameDriver game = new GameDriver().SignUp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APhotoTakenInTheStudioHangsInTheLoftAndStaysThereAfterARestart()
    {
        var home = game.Launch().ReachHome();
        // Kept from before the photo is taken, so that the wait further down can tell when the
        // wall has changed.
        var print = home.DatosLoft!.Fotos[0].Material.Texture;
        var studio = OpenStudio();

        game.ClickKey("fotos_ayuda_ok");
        // Closing the help stores this flag, and the check after the restart depends on it having
        // been kept.
        Assert.Equal(1, Prefs.GetInt(GUIPhotos.HideHelpKey));
        Steer(studio);
        game.ClickNamed("Shutter");
        // The shot takes some frames, and the list is read only once the flag has dropped.
        game.Until(() => !studio.TomandoFoto);

        var photo = Assert.Single(studio.ListadoFotos);
        // The middle part is the photo's index, 0 for the first one in an empty album, and the
        // last part is the owner's id.
        Assert.EndsWith($"_0_{Config.Cuenta!.idusuario}.png", photo);
        Assert.True(
            ImageManager.Instance.IsCached(photo, 0) && ImageManager.Instance.IsCached(GUIPhotos.ThumbnailOf(photo), 0)
        );
        game.UntilShown($"1/{GUIPhotos.MaximoFotos}");

        game.ClickKey("atras");
        home = game.ReachHome();
        // Home can be up before its frames are filled, so the test waits for the texture to differ
        // from the first one rather than checking at once.
        game.Until(() => home.DatosLoft!.Fotos[0].Material.Texture != print);
        Assert.Equal(GUIPhotos.ThumbnailOf(photo), home.DatosLoft!.Fotos[0].Material.Texture!.Name);

        game.Restart();
        home = game.ReachHome();
        // The screens from before the restart are gone, so home is fetched again. The texture may
        // still be null while it loads, which the wait allows for.
        game.Until(() => home.DatosLoft!.Fotos[0].Material.Texture?.Name == GUIPhotos.ThumbnailOf(photo));
        studio = OpenStudio();
        Assert.False(studio.PanelAyuda.Active);
    }

    [Fact]
    public void ADeletedPhotoLeavesTheAlbumAndItsFilesGoWithTheStudio()
    {
        game.Launch().ReachHome();
        var studio = OpenStudio();
        game.ClickKey("fotos_ayuda_ok");
        game.ClickNamed("Shutter");
        game.Until(() => !studio.TomandoFoto);
        var photo = studio.ListadoFotos[0];

        game.ClickKey("fotos_album");
        // The album's element is looked up by file name; after the deletion the same lookup has to
        // give null.
        game.Click((Widget)studio.ElementOf(photo)!.Node);
        game.Until(() => studio.pnDetalleFotos.Active);
        game.ClickKey("fotos_borrar");
        game.UntilShown(I18N.GetString("confirmar_borrar_foto_cuerpo"));
        game.ClickKey("aceptar");

        game.UntilShown(I18N.GetString("fotos_album_vacio"));
        Assert.Null(studio.ElementOf(photo));
        Assert.Empty(studio.ListadoFotos);
        // Deleting the last photo leaves an empty JSON list under the key, not a missing entry.
        Assert.Equal("[]", Prefs.GetString(GUIPhotos.ListKey));
        // The detail may still show it until the studio is left.
        Assert.True(ImageManager.Instance.IsCached(photo, 0));

        // Two steps back lead from the album to home, and leaving the studio is what drops the
        // cached picture and its thumbnail.
        game.ClickKey("atras");
        game.ClickKey("atras");
        game.ReachHome();
        Assert.False(
            ImageManager.Instance.IsCached(photo, 0) || ImageManager.Instance.IsCached(GUIPhotos.ThumbnailOf(photo), 0)
        );
    }

    [Fact]
    public void APhotoIsPostedAndTweetedThroughTheStandIns()
    {
        game.Launch().ReachHome();
        var studio = OpenStudio();
        game.ClickKey("fotos_ayuda_ok");
        game.ClickNamed("Shutter");
        game.Until(() => !studio.TomandoFoto);
        game.ClickKey("fotos_album");
        game.Click((Widget)studio.ElementOf(studio.ListadoFotos[0])!.Node);

        game.ClickKey("fotos_facebook");
        game.ClickKey("social_entrar");
        game.ClickKey("social_guardar");
        game.UntilShown("Your post is saved in the Posts folder.");
        game.AcceptPopUps();

        game.ClickKey("fotos_tweet");
        // Having signed in for the first post does not carry over: the second network asks for its
        // own sign-in.
        game.ClickKey("social_entrar");
        game.ClickKey("social_guardar");
        game.UntilShown("Your post is saved in the Posts folder.");
        game.AcceptPopUps();

        // Each post leaves a picture and a text file in the folder, so two posts make two of each.
        // Each text has to carry the account's member code.
        var posts = Directory.GetFiles(Path.Combine(game.DataFolder, LocalSocialNetwork.PostsFolder));
        Assert.Equal(2, posts.Count(post => post.EndsWith(".png")));
        var messages = posts.Where(post => post.EndsWith(".txt")).Select(File.ReadAllText).ToList();
        Assert.Equal(2, messages.Count);
        Assert.All(messages, message => Assert.Contains(Config.Account.codigosocio, message));
        Assert.True(studio.pnDetalleFotos.Active);
    }

    [Fact]
    public void OnlyTheAccountsOwnPhotosCountTowardsTheLimit()
    {
        game.Launch().ReachHome();
        var own = Config.Cuenta!.idusuario;
        // Fills the album exactly to the limit with names that end in another owner.
        Store([.. Enumerable.Range(0, GUIPhotos.MaximoFotos).Select(index => $"{1000 + index}_{index}_elsewhere.png")]);
        var studio = OpenStudio();
        game.ClickKey("fotos_ayuda_ok");

        // Another account's full album leaves room for this one.
        game.ClickNamed("Shutter");
        game.Until(() => !studio.TomandoFoto);
        // The list holds the photos of both owners, so it may grow past the limit, which is
        // counted per account.
        Assert.Equal(GUIPhotos.MaximoFotos + 1, studio.ListadoFotos.Count);
        game.ClickKey("atras");
        game.ReachHome();

        // This replaces the whole list, the photo just taken included, so the count starts again
        // at exactly the limit, all of it the account's own. The refused shot must leave it there.
        Store([.. Enumerable.Range(0, GUIPhotos.MaximoFotos).Select(index => $"{2000 + index}_{index}_{own}.png")]);
        studio = OpenStudio();
        game.ClickNamed("Shutter");
        game.UntilShown(I18N.GetString("fotos_maximas_mensaje"));
        Assert.Equal(GUIPhotos.MaximoFotos, studio.ListadoFotos.Count);
    }

    [Fact]
    public void TheAlbumShowsTheAccountsOwnPhotosNewestFirst()
    {
        game.Launch().ReachHome();
        var own = Config.Cuenta!.idusuario;
        // Stored out of order on purpose: by leading number the account's own are 100, 300 and
        // 200, so newest first gives 300, 200, 100, and 250 drops out as another owner's.
        Store([$"100_0_{own}.png", $"300_1_{own}.png", "250_2_elsewhere.png", $"200_3_{own}.png"]);
        var studio = OpenStudio();
        game.ClickKey("fotos_ayuda_ok");

        game.ClickKey("fotos_album");
        game.Pass(1);

        Assert.Equal(
            ["300", "200", "100"],
            studio.PageController.Elements.Select(element => ((string)element.Data!)[..3])
        );
    }

    [Fact]
    public void TheFirstPhotosOfTheAccountAreTheOnesThatHang()
    {
        // Owners by last part are 7, 8, 7, 7, 7. With a limit of 3, account 7 gets the first three
        // of its four in album order and 5_4_7 is left out. Account 70 gets none, so the id must
        // match whole and not by its first digit.
        string[] album = ["1_0_7.png", "2_1_8.png", "3_2_7.png", "4_3_7.png", "5_4_7.png"];

        Assert.Equal(["1_0_7.png", "3_2_7.png", "4_3_7.png"], GUIPhotos.OfAccount(album, "7", 3, thumbnail: false));
        Assert.Equal(["2_1_8_thumb.png"], GUIPhotos.OfAccount(album, "8", 3, thumbnail: true));
        Assert.Empty(GUIPhotos.OfAccount(album, "70", 3, thumbnail: false));
    }

    [Fact]
    public void AMissingThumbnailIsMadeAgainAndAMissingPhotoLeavesTheAlbum()
    {
        game.Launch().ReachHome();
        var own = Config.Cuenta!.idusuario;
        var (kept, gone) = ($"10_0_{own}.png", $"11_1_{own}.png");
        // Only the full picture of one photo is saved, which is why Store, which writes thumbnails
        // too, is not used. The other name is in the list with no file behind it.
        ImageManager.Instance.SaveCacheEntry(new Texture("photo", 80, 60), kept, 0, saveOnly: true);
        Prefs.SetString(GUIPhotos.ListKey, JsonSerializer.Serialize(new[] { kept, gone }));

        var studio = OpenStudio();

        Assert.Equal([kept], studio.ListadoFotos);
        // The thumbnail is made when the studio opens, at a quarter of the width: 80 becomes 20.
        Assert.Equal(20, ImageManager.Instance.LoadImage(GUIPhotos.ThumbnailOf(kept), 0)!.Width);
    }

    [Fact]
    public void ZoomedAllTheWayInTheStudioCameraLooksAtHisFace()
    {
        game.Launch().ReachHome();
        var studio = OpenStudio();
        game.ClickKey("fotos_ayuda_ok");
        var (camera, middle) = (studio.CamaraFotos, App.DisplaySize * new Vector2(0.5f, 0.4f));
        var figure = studio.Orbita.Objetivo!.Find<Character>()!.MyCharacter!;
        var head = figure.Child(Zaltimora.Art.Rig.Path(Zaltimora.Art.Bone.Head))!;

        // The head is checked at the opening distance and again after twelve notches in.
        foreach (var notches in (float[])[0, 12])
        {
            game.TurnWheel(middle, notches);
            game.Pass(1);
            var seen = camera.WorldToViewport(head.Position);
            // Viewport heights run from 0 to 1, so the head may be neither near the bottom edge
            // nor cut off at the top.
            Assert.InRange(seen.Y, 0.3f, 0.85f);
        }
        // Shows that twelve notches do reach the closest distance; otherwise the check above would
        // have tested some middle zoom.
        Assert.Equal(studio.Orbita.DistanciaMinima, studio.Orbita.Distancia);
    }

    [Fact]
    public void HoweverTheStudioCameraIsTurnedAndDrawnBackItStaysInsideTheRoom()
    {
        game.Launch().ReachHome();
        var studio = OpenStudio();
        game.ClickKey("fotos_ayuda_ok");
        var middle = App.DisplaySize * new Vector2(0.5f, 0.45f);
        var room = Zaltimora.Art.Lofts.All[0].Value.Room;
        // Negative notches draw the camera back, the reverse of the zoom in the test above.
        game.TurnWheel(middle, -12);

        // Round the far corners of its reach: to either side, over him and below him, and back to the front.
        foreach (var turn in (Vector2[])[new(-1, 0), new(1, -1), new(1, 0), new(0, 1), new(-1, 0)])
        {
            // One drag covers 35% of the display, so four from the same middle point make 140%,
            // enough to run the orbit to its limit.
            for (var step = 0; step < 4; step++)
                game.Drag(middle, middle + turn * App.DisplaySize * 0.35f);
            game.TurnWheel(middle, -12);
            game.Pass(1);
            // The camera's position is in the world, while the room's bounds are measured from the
            // stage's spot.
            var seat = studio.CamaraFotos.Node.Position - LoftStage.Spot;
            // Clamping returns the same vector only if each coordinate already lies between the
            // room's minimum and maximum.
            Assert.True(
                Vector3.Clamp(seat, room.Min, room.Max) == seat,
                $"At {studio.Orbita.RotacionGrados}° round and {studio.Orbita.AlturaGrados}° up the camera is at {seat}, outside {room}"
            );
        }
        // The last turn is to the left, so the orbit ending on its minimum proves that the drags
        // went as far as they can.
        Assert.Equal(studio.Orbita.RotacionMinima, studio.Orbita.RotacionGrados);
    }

    GUIPhotos OpenStudio()
    {
        // Home must be showing, since the button is there. The wait returns the studio once it has
        // opened.
        game.ClickKey("home_fotos");
        return game.Until<GUIPhotos>();
    }

    /// <summary>Drags, wheels and right-drags over the studio, each of which moves the orbit.</summary>
    void Steer(GUIPhotos studio)
    {
        var (orbit, middle) = (studio.Orbita, App.DisplaySize * new Vector2(0.5f, 0.4f));
        // Read before any input, since each gesture below is judged against its starting value.
        var (turn, distance, pan) = (orbit.RotacionGrados, orbit.Distancia, orbit.PanX);
        game.Drag(middle, middle + new Vector2(120, 0));
        game.TurnWheel(middle, 2);
        game.Drag(middle, middle + new Vector2(-80, 0), PointerButton.Secondary);
        game.Pass(0.5f);
        Assert.NotEqual(turn, orbit.RotacionGrados);
        Assert.True(orbit.Distancia < distance);
        Assert.NotEqual(pan, orbit.PanX);
    }

    /// <summary>Writes photos into the cache and the album, as if they had been taken before.</summary>
    static void Store(string[] names)
    {
        // Each name gets a small picture and a thumbnail, because the studio drops names without a
        // picture when it opens. The list keeps the order given.
        foreach (var name in names)
        {
            ImageManager.Instance.SaveCacheEntry(new Texture("photo", 8, 6), name, 0, saveOnly: true);
            ImageManager.Instance.SaveCacheEntry(
                new Texture("thumb", 2, 1),
                GUIPhotos.ThumbnailOf(name),
                0,
                saveOnly: true
            );
        }
        Prefs.SetString(GUIPhotos.ListKey, JsonSerializer.Serialize(names));
    }
}

/*
 * Runs the music manager on a hand-advanced clock and looks at which sources on its node are
 * playing. The constructor provides the assets before it asks for the instance, and fixes the
 * lengths of music and silence so that the tests can count seconds. During a cross-fade two
 * sources sound at once.
 */
using Zaltimora.Art;
using Zaltimora.Game.Core;

namespace Zaltimora.Tests.Game.Core;

public sealed class MusicManagerTests : IDisposable
{
    readonly BareWorld world = new();
    readonly MusicManager music;

    public MusicManagerTests()
    {
        world.World.Provide<IAssets>(new ArtAssets());
        // Equal limits take chance out of it: 3 s of music, then 2 s of silence.
        music = MusicManager.Instance;
        (music.MusicTimeMin, music.MusicTimeMax, music.SilenceTimeMin, music.SilenceTimeMax) = (3, 3, 2, 2);
    }

    List<SoundSource> Sounding => [.. music.Node.Components.OfType<SoundSource>().Where(source => source.IsPlaying)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryTrackPlaysBeforeOneRepeatsWithSilenceBetween()
    {
        music.StartBackGroundMusic();

        var heard = new List<string>();
        // A turn passes 2 + 2.6 + 0.4 = 5 s, one full cycle, so each look falls at the same point:
        // 2 s in music, 4.6 s in silence.
        for (var turn = 0; turn < 3; turn++)
        {
            world.Pass(2);
            heard.Add(Assert.Single(Sounding).Clip!.Name);
            world.Pass(2.6f);
            Assert.Empty(Sounding);
            world.Pass(0.4f);
        }
        Assert.Equal(music.BackGroundTracks, heard.Order());
    }

    [Fact]
    public void TracksCrossFadeAndANewVolumeWaitsForTheNextTrack()
    {
        music.PlayMusic("main", 0);
        world.Step(2);
        music.Volume = 0.4f;
        world.Step();
        Assert.Equal(1, Assert.Single(Sounding).Volume);

        music.PlayMusic("main2", 1);
        world.Pass(0.5f);
        music.PlayMusic("main3", 0);
        // Halfway through the fade the old track is down from 1 to 0.5 and the new one up to half
        // of 0.4. The request for main3 came mid-fade and is not taken up.
        Assert.Equal([0.2f, 0.5f], Sounding.Select(source => MathF.Round(source.Volume, 1)).Order());

        world.Pass(1);
        Assert.Equal("main2", Assert.Single(Sounding).Clip!.Name);
    }

    [Fact]
    public void SwitchingOffDuringAFadeEndsInSilenceAndIsRemembered()
    {
        music.StartBackGroundMusic();
        world.Pass(0.5f);
        music.MusicEnabled = false;
        world.Pass(0.7f);
        Assert.Empty(Sounding);

        // The setting has to outlast the node, so that starting again afterwards stays silent.
        music.Node.Destroy();
        MusicManager.Instance.StartBackGroundMusic();
        world.Pass(2);
        Assert.Null(MusicManager.Instance.CurrentTrack);
    }
}

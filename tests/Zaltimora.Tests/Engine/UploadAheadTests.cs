/*
 * Follows a queue of textures to a fake renderer, frame by frame. UploadAhead sits on a node in
 * the scene, so each world step lets it call SlowCard.Upload, which answers false until a texture
 * is made. The card records when each texture was begun and when it was sent, and the test
 * compares both lists with the order of adding.
 */
namespace Zaltimora.Tests.Engine;

public sealed class UploadAheadTests : IDisposable
{
    readonly BareWorld world = new();
    readonly SlowCard card = new();

    // Time enough for the frame's share that a first call, compiled as it runs on a busy machine, cannot use it up.
    readonly UploadAhead uploads = new() { Share = TimeSpan.FromSeconds(10) };

    public UploadAheadTests() => Scenes.Add(new Node().Having(uploads));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Textures_go_in_their_order_a_few_at_a_time_each_once_and_none_that_a_camera_draws_into()
    {
        world.World.Provide<IRenderer>(card);
        var textures = Enumerable.Range(0, 5).Select(i => new Texture($"t{i}", 4, 4)).ToArray();
        // Nulls, render targets and repeats, within one call or across two, must leave just t0 to
        // t4 in the queue.
        uploads.Add([textures[0], textures[1], null, new RenderTexture("target", 4, 4)]);
        uploads.Add([textures[1], .. textures[2..], textures[0]]);

        world.Step();
        // Three are under way at once, and t3 has to wait for room.
        Assert.Equal(["t0", "t1", "t2"], card.Begun);
        Assert.Empty(card.Sent);

        world.Step(card.StepsToMake);
        Assert.Equal(["t0", "t1", "t2"], card.Sent);
        Assert.False(uploads.IsDone);

        // The last two need one step for their first call and StepsToMake more until they are
        // sent.
        world.Step(card.StepsToMake + 1);
        Assert.Equal(textures.Select(texture => texture.Name), card.Sent);
        Assert.True(uploads.IsDone);
        world.Step();
        Assert.Equal(5, card.Begun.Count);
    }

    [Fact]
    public void Without_a_renderer_nothing_waits()
    {
        uploads.Add([new Texture("t", 4, 4)]);
        Assert.True(uploads.IsDone);
    }

    /// <summary>Takes so many calls after the first to have a texture made, and then sends it.</summary>
    sealed class SlowCard : IRenderer
    {
        readonly Dictionary<Texture, int> calls = [];

        public int StepsToMake => 2;
        public List<string> Begun { get; } = [];
        public List<string> Sent { get; } = [];

        public Texture Capture(DrawList list) => throw new NotSupportedException();

        public bool Upload(Texture texture)
        {
            if (!calls.TryGetValue(texture, out var count))
                Begun.Add(texture.Name);
            // An unknown texture starts from 0, so with StepsToMake at 2 the first and second
            // calls return false and the third sends.
            calls[texture] = ++count;
            if (count <= StepsToMake)
                return false;
            Assert.DoesNotContain(texture.Name, Sent);
            Sent.Add(texture.Name);
            return true;
        }
    }
}

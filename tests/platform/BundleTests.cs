/*
 * Checks that bundles survive packing and unpacking, that unfit content is refused with
 * BadBundleException, and that the store and the server hand out only what they should. Sample
 * packs a small object graph that the round trip, the damage test and the cache test share.
 * Misdeeds lists content that packs but must not unpack, and WithBody wraps raw bytes as a bundle
 * file so that the reader can be fed broken ones. The last two tests run a real server on
 * loopback.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using Hexbury.Playtest;

namespace Hexbury.Tests;

public sealed class BundleTests : SceneTest
{
    const string Address = "chapters/test.bundle";
    /// <summary>
    /// Length of the uncompressed start of a file; the deflated body follows it.
    /// </summary>
    const int SignatureLength = 8;

    /// <summary>
    /// Its loader throws, so the round trip works only if the bundle stores the clip by name and
    /// takes the shipped object back from the vocabulary.
    /// </summary>
    static readonly SoundClip Stock = new("Stock", 1, () => throw new InvalidOperationException("A shipped asset goes by name."));
    static readonly BundleVocabulary Vocabulary = new([typeof(GameManager).Assembly], () => [Stock, Material.Plain]);

    /// <summary>
    /// Each key is both the name of a case and the text that the refusal must contain, so a change
    /// to a message in the reader needs the same change here.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject>> Misdeeds = new()
    {
        ["not one of the game's own types"] = root => root.Add<Intruder>(),
        ["'OnEnable' is not a bindable"] = root => Wire(root, root.Add<AutoDestroy>(), "OnEnable"),
        ["'Send' is not a bindable"] = root => Wire(root, root, nameof(root.Send), "OnDestroy"),
        ["'GetType' is not a bindable"] = root => Wire(root, root, nameof(GetType)),
        ["cannot be an argument"] = root =>
            Wire(root, root.Add<CustomAnimationEvents>(), "InvokeCustomEvent", new UEventsClass()),
        ["'OnDestroy' is not a bindable"] = root =>
            root.Add(new ClipAnimator { Clips = [new("Clip", 1) { Cues = [new(0, "OnDestroy")] }] }),
        ["does not fit together"] = root => root.Drawn(Triangle(lastIndex: 3)),
    };

    public static TheoryData<string> Refusals => [.. Misdeeds.Keys];

    [Fact]
    public void A_graph_comes_back_with_its_inner_references_its_own_assets_and_the_shipped_ones()
    {
        // The bundle holds two assets called Level, a template and a material, which Find tells
        // apart by the type asked for.
        var bundle = Bundle.Unpack(Sample(), Vocabulary);
        var root = bundle.Find<Template>("Level")!.Create();
        Step(2);

        var lamp = root.Child("Lamp");
        // The lamp was packed hidden. It shows only if the event came back with its target still
        // pointing at this very lamp.
        Assert.True(lamp.Shown);
        Assert.Equal((new Vector3(1, 2, 3), "Prop", 7), (lamp.LocalPosition, lamp.Tag, lamp.Layer));
        Assert.Equal([0, 1, 2], lamp.Get<Model>().Mesh.Data.Indices);
        Assert.Equal((0.7f, Blending.Alpha), (lamp.Get<Model>().Material.Gloss, lamp.Get<Model>().Material.Blending));
        // The material is both an asset of its own and part of the graph, and must come back as
        // one object, not two copies.
        Assert.Same(bundle.Find<Material>("Level"), lamp.Get<Model>().Material);
        Assert.Same(Stock, root.Get<SoundSource>().Clip);
        // Comes from a template nested within the template, so it exists only if the spawner ran
        // with its inner one restored.
        Assert.Equal(2, World.FindNamed("Spawned")!.Get<BoxVolume>().Size.X);
        Pass(1);
        Assert.Equal(Space.Up, root.Child("Lid").LocalPosition);
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void What_a_bundle_may_not_hold_is_refused(string reason)
    {
        var root = new SceneObject();
        Misdeeds[reason](root);
        // Packing stands outside Assert.Throws, so it must accept the misdeed; the refusal has to
        // come from Unpack.
        var file = new Bundle([("Level", new Template("Level", () => root))]).Pack(Vocabulary);
        Assert.Contains(reason, Assert.Throws<BadBundleException>(() => Bundle.Unpack(file, Vocabulary)).Message);
    }

    /// <summary>
    /// The body is all zeros, one byte over the limit, and so packs very small. Only a check on the
    /// unpacked size can refuse it.
    /// </summary>
    [Fact]
    public void A_small_file_that_unpacks_too_large_is_refused() => Assert.Contains("too large",
        Assert.Throws<BadBundleException>(() =>
            Bundle.Unpack(WithBody(new byte[Bundle.LargestUnpacked + 1]), Vocabulary)).Message);

    [Fact]
    public void A_body_that_is_cut_or_changed_anywhere_fails_only_as_a_bad_bundle()
    {
        using var inflated = new MemoryStream();
        new DeflateStream(new MemoryStream(Sample()[SignatureLength..]), CompressionMode.Decompress).CopyTo(inflated);
        var body = inflated.ToArray();
        for (var at = 0; at < body.Length; at++)
        {
            // Every shorter body must fail, from the empty one up to the one that lacks just its
            // last byte.
            Assert.Throws<BadBundleException>(() => Bundle.Unpack(WithBody(body[..at]), Vocabulary));
            foreach (var wrong in new[] { 0, 1, 7, 0xFF })
            {
                var error = Record.Exception(() =>
                    Bundle.Unpack(WithBody([.. body[..at], (byte)wrong, .. body[(at + 1)..]]), Vocabulary));
                // No error is fine too, since the new byte may equal the old one or give another
                // valid value. What may not happen is any other kind of exception.
                Assert.True(error is null or BadBundleException, $"{wrong} at {at}: {error}");
            }
        }
    }

    [Fact]
    public void Only_a_sound_file_is_cached_by_version_and_a_damaged_copy_is_fetched_again()
    {
        using ScratchFolder game = new(), cache = new();
        var store = new BundleStore(Vocabulary) { ShippedFolder = game.Path, CacheFolder = cache.Path };
        var source = Path.Combine(game.Path, Address);

        // The digest belongs to other bytes, so the fetch must fail and leave nothing in the
        // cache.
        new BundleFile(Sample(), BundleFile.DigestOf([1])).Save(source);
        Assert.Contains("SHA-256", store.Fetch(Address, 0).Finish().Error);
        Assert.Empty(Directory.GetFiles(cache.Path));

        new BundleFile(Sample()).Save(source);
        Assert.NotNull(store.Fetch(Address, 0).Finish().Bundle);
        File.AppendAllText(Directory.GetFiles(cache.Path, "*.bundle").Single(), "!");
        // One added byte makes the cached copy unusable, and the next fetch replaces it from the
        // shipped folder.
        Assert.Null(store.OpenCached(Address, 0));
        Assert.NotNull(store.Fetch(Address, 0).Finish().Bundle);

        Directory.Delete(Path.GetDirectoryName(source)!, recursive: true);
        // With the source gone, version 0 can come only from the cache, which also proves that the
        // damaged copy was replaced. Version 1 was never cached and has to fail.
        Assert.NotNull(store.Fetch(Address, 0).Finish().Bundle);
        Assert.NotNull(store.Fetch(Address, 1).Finish().Error);
    }

    [Fact]
    public async Task Neither_the_store_nor_the_server_gives_out_anything_but_the_bundles_below_its_folder()
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var shipped = Chapter.All[0].Address;
        // Climbs two folders and comes down again to a bundle that exists, so a refusal is due to
        // the form of the address and not to a missing file.
        var outside = $"../../{own.Parent!.Name}/{own.Name}/{shipped}";
        using var server = new RealServer();
        using var client = new HttpClient();
        // Shows first that client and server work, since otherwise each refusal below could pass
        // for the wrong reason.
        Assert.True(await IsServed(shipped));

        Assert.False(await IsServed("Hexbury.Server.dll"));
        foreach (var address in new[] { outside, $"chapters/../{outside}", outside.Replace("/", "%2F"),
            outside.Replace('/', '\\'), own.FullName + shipped })
        {
            Assert.False(await IsServed(address), address);
            Assert.Contains("is not an address", new BundleStore(Vocabulary).Fetch(address, 0).Finish().Error);
        }

        // Uri would normally resolve the dots before sending; with this option the server gets the
        // address as written.
        async Task<bool> IsServed(string address) => (await client.GetAsync(
            new Uri(server.Address + address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }),
            TestContext.Current.CancellationToken)).IsSuccessStatusCode;
    }

    [Fact]
    public async Task The_server_holds_eight_chapter_connections_from_one_address_and_still_serves_the_next()
    {
        const int FromOneAddress = 8;
        using var server = new RealServer();
        using var client = new HttpClient();
        var at = new IPEndPoint(IPAddress.Loopback, server.Address.Port);
        // Opens 24 connections from one address, of which the server should keep 8 and end the
        // other 16.
        var greedy = await Open(at, Enumerable.Repeat(IPAddress.Parse("127.0.0.2"), 3 * FromOneAddress));
        Assert.Equal(FromOneAddress, await Held(greedy));
        Assert.True((await client.GetAsync(server.Address + Chapter.All[0].Address, TestContext.Current.CancellationToken))
            .IsSuccessStatusCode);
        foreach (var socket in greedy) socket.Dispose();
    }

    static async Task<List<Socket>> Open(IPEndPoint at, IEnumerable<IPAddress> froms) =>
        [.. await Task.WhenAll(froms.Select(async from =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(at, TestContext.Current.CancellationToken);
            return socket;
        }))];

    /// <summary>A connection that the server turns away ends at once; one that it holds waits for a request.</summary>
    static async Task<int> Held(List<Socket> sockets)
    {
        // A receive ends with 0 bytes or an exception when the server closes, and stays pending
        // while the connection is held. ToList starts each receive once, before the delay; a lazy
        // query would start new ones inside Count.
        var ends = sockets.Select(async socket =>
        {
            try
            {
                return await socket.ReceiveAsync(new byte[1], TestContext.Current.CancellationToken);
            }
            catch (SocketException)
            {
                return 0;
            }
        }).ToList();
        await Task.Delay(TimeSpan.FromSeconds(1.5), TestContext.Current.CancellationToken);
        return ends.Count(end => !end.IsCompleted);
    }

    static byte[] Sample()
    {
        var glass = new Material("Glass")
        {
            Gloss = 0.7f,
            Blending = Blending.Alpha,
            Texture = new PixelTexture("Dot", 1, 1, () => [7])
        };
        var root = new SceneObject("Level");
        var lamp = root.AddChild("Lamp", new Vector3(1, 2, 3)).Drawn(Triangle(), glass).Hidden();
        (lamp.Tag, lamp.Layer) = ("Prop", 7);
        root.AddChild("Lid");
        root.Add(new StateAnimator
        {
            Graph =
            MotionGraph.Of(new MotionClip("Lift", 0.5f, Track.Move("Lid", (0, default), (0.5f, Space.Up))))
        });
        root.Add(new SoundSource { Clip = Stock });
        // Sets Shown on the lamp, which was hidden above, once the unpacked level runs.
        root.Add(new UEventsScript { events = [new() { uEvent = new EditorEvent().Call(lamp, nameof(lamp.Shown), true) }] });
        root.AddChild("Spawner").Add(
            new SpawnObjectOnEnable { objectToSpawn = new Template("Inner", () => new SceneObject("Spawned").Solid(2, 1, 1)) });
        return new Bundle([("Level", new Template("Level", () => root)), ("Level", glass)]).Pack(Vocabulary);
    }

    /// <summary>
    /// There are three points, so indices go up to 2; a lastIndex of 3 points past them.
    /// </summary>
    static Mesh Triangle(int lastIndex = 2) => new("Triangle", () =>
        new MeshData
        {
            Positions = new Vector3[3],
            Normals = new Vector3[3],
            Colours = new uint[3],
            Indices = [0, 1, lastIndex]
        });

    /// <summary>
    /// Adds a bare EditorCall to the list, so that an operation which Unpack must refuse can still
    /// get into a packed file.
    /// </summary>
    static void Wire(SceneObject root, Entity target, string operation, object? argument = null) =>
        root.Add<EventPatcher>().eventsToDispatchOnEnable.Calls.Add(
            new EditorCall { Target = target, Operation = operation, Argument = argument });

    static byte[] WithBody(byte[] body)
    {
        using var file = new MemoryStream();
        // Borrows the real start of a packed empty bundle, so the reader gets as far as the body.
        file.Write(new Bundle([]).Pack(Vocabulary).AsSpan(0, SignatureLength));
        // The packer must be closed before ToArray, or the end of the compressed data would be
        // missing. That closes the memory stream too, but ToArray still works on it.
        using (var packer = new DeflateStream(file, CompressionLevel.Fastest)) packer.Write(body);
        return file.ToArray();
    }

    /// <summary>
    /// A proper component, but from the test assembly, which the vocabulary does not include.
    /// </summary>
    public sealed class Intruder : Component;
}

using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Landwright.Tests.Shell;

public class DLCLoaderTests : PlatformTest
{
    const string Base = "https://packs.example";

    readonly FakeWeb web = new();
    readonly List<string> heard = [];
    readonly DLCLoader loader;

    public DLCLoaderTests()
    {
        PackCache.Clear();
        Outside.Http = web;
        loader = Spawn(new DLCLoader());
    }

    [Fact]
    public void Bundles_are_downloaded_once_and_afterwards_come_from_the_cache()
    {
        LoadTable(Publish("a.assetbundle"), Publish("more/b.assetbundle"));
        Download();

        Assert.Equal(["table", "2", "1", "0", "done"], heard);
        Assert.Equal("hello", Encoding.UTF8.GetString(loader.GetBundle("more/b")!.Load("note")!));
        Assert.Null(loader.GetBundle("a.assetbundle")!.Load("texts/note.txt"));

        loader.DestroyNow();
        web.Files.Clear();
        var later = Spawn(new DLCLoader());
        later.SetBaseURLAndLoadTable(Base, 1, () => later.LoadCachedBundles(null, heard.Add), heard.Add, crc: 0, local: false);
        Assert.Equal(["a.assetbundle", "more/b.assetbundle"], later.l_bundleKeys);
    }

    [Fact]
    public void A_damaged_download_stops_the_run_and_keeps_what_came_before()
    {
        LoadTable(Publish("a.assetbundle"), Publish("b.assetbundle") with { u_crc = 7 }, Publish("c.assetbundle"));
        Download();

        Assert.Equal("The checksum does not match.", heard[^1]);
        Assert.Equal(["a.assetbundle"], loader.l_bundleKeys);
        Assert.Equal(2, loader.GetCurrentUncachedBundlesCount());
    }

    [Theory]
    [InlineData("../saves")]
    [InlineData("a/%2e%2e/%2e%2e/saves")]
    [InlineData("/etc/passwd")]
    [InlineData(@"C:\saves")]
    public void A_table_that_points_outside_its_folder_is_refused(string path)
    {
        LoadTable(new DLCEntry(1, path, 0));

        Assert.Contains("outside", Assert.Single(heard));
        Assert.Equal(0, loader.GetCurrentUncachedBundlesCount());
    }

    DLCEntry Publish(string path)
    {
        var pack = web.Files[$"{Base}/{path}"] = Pack(new DLCBundle(1, path, ["texts/note.txt"]));
        return new DLCEntry(1, path, ContentPack.Checksum(pack));
    }

    void LoadTable(params List<DLCEntry> entries)
    {
        web.Files[DLCLoader.GetTableURL(Base)] = Pack(new DLCTable(1, entries));
        loader.SetBaseURLAndLoadTable(Base, 1, () => heard.Add("table"), heard.Add, crc: 0, local: false);
        RunFrames(3);
    }

    void Download()
    {
        loader.DownloadUncachedBundles(() => heard.Add("done"), heard.Add, left => heard.Add($"{left}"), null);
        RunFrames(10);
    }

    static byte[] Pack(object main)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in new[] { ("main.json", JsonConvert.SerializeObject(main)), ("texts/note.txt", "hello") })
            {
                using var file = new StreamWriter(zip.CreateEntry(name).Open());
                file.Write(text);
            }
        }
        return bytes.ToArray();
    }

    sealed class FakeWeb : IHttp
    {
        public Dictionary<string, byte[]> Files { get; } = [];

        public void Get(string url, Action<HttpReply?> done) =>
            Tween.Later(0, () => done(Files.TryGetValue(url, out var body) ? new HttpReply(200, "OK", body) : null));

        public void Post(string url, string contentType, string body, Action<HttpReply?> done) => throw new NotSupportedException();
    }
}

using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Rubble.EndToEnd.Tests;

public partial class MenuRewardOfferTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Where the advertisement panel's close button sits on the 1280×720 screen.
    private const int CloseX = 1131;
    private const int CloseY = 648;

    [Fact]
    public void Watching_the_menus_advertisement_to_the_end_raises_the_wallet_by_the_amount_and_a_restart_keeps_it()
    {
        var kept = Directory.CreateTempSubdirectory("rubble-e2e-reward-").FullName;
        try
        {
            int first;
            using (var run = LiveRun.StartIn(kept))
            {
                first = WatchTheOffer(run, screenshot: true);
                Assert.Equal(first, StoredWalletOnceItIs(kept, first));
            }

            // The restart plays on the files the first run left; its log starts afresh.
            File.Delete(Path.Combine(kept, "rubble.log"));
            using var again = LiveRun.StartIn(kept);
            var second = WatchTheOffer(again, screenshot: false);
            Assert.Equal(first + second, StoredWalletOnceItIs(kept, first + second));
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    /// <summary>Taps the offer, waits out the countdown, closes the panel; the amount paid.</summary>
    private static int WatchTheOffer(LiveRun run, bool screenshot)
    {
        Assert.True(run.WaitForLog("Data Loading...", Patience), "the menu did not open\n" + run.LogFile);
        Thread.Sleep(1500);
        var (x, y) = FindOffer(run);
        run.MoveTo(x, y);
        run.Click();
        Assert.True(run.WaitForLog("Show rubble-desktop-rewarded-menu", TimeSpan.FromSeconds(10)), "the offer asked for no advertisement\n" + run.LogFile);
        Thread.Sleep(1500);
        if (screenshot)
            Assert.True(Screenshot(run).Average(0, 0, 1280, 720).B < 60, "no dark advertisement screen over the menu");

        // A click where the close button will be does nothing yet: it appears when the countdown ends.
        run.MoveTo(CloseX, CloseY);
        run.Click();
        Thread.Sleep(4500);
        Assert.Equal(0, Paid().Count(run.LogFile));
        run.Click();
        Assert.True(SpinWait.SpinUntil(() => Paid().Count(run.LogFile) > 0, TimeSpan.FromSeconds(10)), "closing paid nothing\n" + run.LogFile);
        Assert.DoesNotContain("[Error]", run.LogFile);
        var amount = int.Parse(Paid().Match(run.LogFile).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(amount, 2500, 9999);
        return amount;
    }

    private static PngImage Screenshot(LiveRun run)
    {
        foreach (var old in Directory.GetFiles(run.DataDir, "screenshot-*.png"))
            File.Delete(old);
        run.Press("F12");
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(run.DataDir, "screenshot-*.png").Length > 0, TimeSpan.FromSeconds(10)), "no screenshot\n" + run.LogFile);
        Thread.Sleep(300);
        return PngImage.Load(Directory.GetFiles(run.DataDir, "screenshot-*.png").Single());
    }

    // The offer is the amber button with the solid dark coin star on it, wherever the menu puts it:
    // letters are too thin to hold a solid dark square, and the star has the button all round it.
    private static (int X, int Y) FindOffer(LiveRun run)
    {
        var png = Screenshot(run);
        const int Core = 7;
        const int Round = 20;
        for (var y = Round; y + Core + Round < png.Height; y++)
            for (var x = Round; x + Core + Round < png.Width; x++)
                if (Dark(png, x, y, Core)
                    && Amber(png, x - Round, y) && Amber(png, x + Core + Round, y)
                    && Amber(png, x, y - Round) && Amber(png, x, y + Core + Round))
                    return (x - 60, y + Core / 2);
        Assert.Fail("no reward offer on the menu");
        return default;
    }

    private static bool Amber(PngImage png, int x, int y)
    {
        var (r, g, b) = png.Pixel(x, y);
        return r > 200 && g is > 130 and < 200 && b < 110;
    }

    private static bool Dark(PngImage png, int x0, int y0, int size)
    {
        for (var y = y0; y < y0 + size; y++)
            for (var x = x0; x < x0 + size; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (r > 70 || g > 70 || b > 70)
                    return false;
            }
        return true;
    }

    // The save follows the reward line within moments; the file is replaced whole, never half written.
    private static int StoredWalletOnceItIs(string folder, int expected)
    {
        var stored = StoredWallet(folder);
        SpinWait.SpinUntil(() => (stored = StoredWallet(folder)) == expected, TimeSpan.FromSeconds(10));
        return stored;
    }

    // The progress file: a 4-byte length, then gzip of UTF-16 LE JSON.
    private static int StoredWallet(string folder)
    {
        var bytes = File.ReadAllBytes(Path.Combine(folder, "data", "AndroidJsonSaves.txt"));
        using var gzip = new GZipStream(new MemoryStream(bytes, 4, bytes.Length - 4), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.Unicode);
        var score = Score().Match(reader.ReadToEnd());
        Assert.True(score.Success, "no wallet in the progress file");
        return int.Parse(score.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"Reward Rewarded_Android_Second: (\d+) into the wallet")]
    private static partial Regex Paid();

    [GeneratedRegex(@"""score"":\s*(\d+)")]
    private static partial Regex Score();
}

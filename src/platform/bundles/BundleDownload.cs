/*
 * Downloads into memory block by block, so that size and silence are checked as the data arrives.
 * Get reads the digest and then the content through the same Read, and pairs them without
 * comparing them; that is left to BundleFile.Open.
 */
namespace Hexbury.Platform.Bundles;

/// <summary>Gets a bundle and its digest over HTTP, each within its bound.</summary>
static class BundleDownload
{
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);

    public static async Task<BundleFile> Get(Uri address, Action<float> report, CancellationToken cancel)
    {
        // With redirects off, a redirect counts as a failed status and throws.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        var digest = await Read(client, new Uri(address + BundleFile.DigestSuffix), BundleFile.LargestDigestFile, null, cancel);
        return new BundleFile(await Read(client, address, Bundle.LargestFile, report, cancel), BundleFile.ParseDigest(digest));
    }

    static async Task<byte[]> Read(HttpClient client, Uri address, int limit, Action<float>? report, CancellationToken cancel)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(LongestSilence);
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        var length = response.EnsureSuccessStatusCode().Content.Headers.ContentLength;

        await using var body = await response.Content.ReadAsStreamAsync(patience.Token);
        using var received = new MemoryStream();
        var block = new byte[1 << 16];
        while (await body.ReadAsync(block, patience.Token) is > 0 and var count)
        {
            // The bytes received are counted, because the length header may be absent.
            if (received.Length + count > limit) throw new BadBundleException("It is too large.");
            received.Write(block, 0, count);
            if (length > 0) report?.Invoke((float)received.Length / length.Value);
            // Each block restarts the wait, so a slow download may take minutes as long as no gap
            // reaches 20 seconds.
            patience.CancelAfter(LongestSilence);
        }
        return received.ToArray();
    }
}

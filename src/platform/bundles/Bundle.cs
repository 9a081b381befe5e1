/*
 * Holds named assets and converts them to and from a single file, which is a signature followed by
 * a deflated body. Unpack checks the signature, inflates the body within a bound and leaves its
 * meaning to BundleReader; Pack does the reverse through BundleWriter. The same vocabulary type
 * serves both ways.
 */
using System.IO.Compression;

namespace Hexbury.Platform.Bundles;

/// <summary>A bundle that is damaged, too large, or holds something that a bundle may not.</summary>
public sealed class BadBundleException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Named assets that arrive as one file. The file is data only, and nothing in it is ever unpacked to disk.</summary>
public sealed class Bundle(IEnumerable<(string Name, Asset Asset)> entries)
{
    public const string Extension = "bundle";
    public const int LargestFile = 64 << 20;
    public const int LargestUnpacked = 128 << 20;

    static ReadOnlySpan<byte> Signature => "HEXBURY1"u8;

    public IReadOnlyList<(string Name, Asset Asset)> Entries { get; } = [.. entries];

    /// <summary>Entries of different kinds may share a name.</summary>
    public T? Find<T>(string name) where T : Asset =>
        Entries.Where(entry => entry.Name == name).Select(entry => entry.Asset).OfType<T>().FirstOrDefault();

    public static Bundle Unpack(byte[] file, BundleVocabulary vocabulary)
    {
        try
        {
            if (!file.AsSpan().StartsWith(Signature)) throw new BadBundleException("It is not a bundle.");
            using var body = Inflate(file);
            return new Bundle(new BundleReader(body, vocabulary).ReadEntries());
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException or ArgumentException
            or InvalidCastException or MemberAccessException)
        {
            // A BadBundleException is not in the filter, so it passes through with its own
            // message. The others are wrapped, so that callers have one type to catch.
            throw new BadBundleException($"It cannot be read: {error.Message}", error);
        }
    }

    public byte[] Pack(BundleVocabulary vocabulary)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        // The body must be disposed before ToArray, as that flushes the last block into the file.
        // A closed MemoryStream can still be copied out.
        using (var body = new BufferedStream(new DeflateStream(file, CompressionLevel.Fastest)))
            new BundleWriter(body, vocabulary).WriteEntries(Entries);
        return file.ToArray();
    }

    static MemoryStream Inflate(byte[] file)
    {
        using var packed = new DeflateStream(new MemoryStream(file, Signature.Length, file.Length - Signature.Length),
            CompressionMode.Decompress);
        var body = new MemoryStream();
        var block = new byte[1 << 16];
        // The size is tested before each block is added, so a small file that inflates hugely is
        // stopped at the bound.
        for (int count; (count = packed.Read(block)) > 0; body.Write(block, 0, count))
            if (body.Length + count > LargestUnpacked) throw new BadBundleException("It is too large when unpacked.");
        // BundleReader starts at the current position and measures what is left from it.
        body.Position = 0;
        return body;
    }
}

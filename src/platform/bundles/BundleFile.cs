using System.Security.Cryptography;
using System.Text;

namespace Hexbury.Platform.Bundles;

/// <summary>A packed bundle and the SHA-256 that it claims to have, which lies beside it in a file of its own.</summary>
public sealed record BundleFile(byte[] Content, string Digest)
{
    public const string DigestSuffix = ".sha256";
    public const int LargestDigestFile = 128;

    public BundleFile(byte[] content) : this(content, DigestOf(content)) { }

    public static string DigestOf(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    public static string ParseDigest(byte[] digestFile) => Encoding.ASCII.GetString(digestFile).Trim();

    public static BundleFile Load(string path) =>
        new(ReadBounded(path, Bundle.LargestFile), ParseDigest(ReadBounded(path + DigestSuffix, LargestDigestFile)));

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Files.Replace(path, Content);
        Files.Replace(path + DigestSuffix, Encoding.ASCII.GetBytes(Digest + "\n"));
    }

    /// <summary>Nothing is read from content that does not match its digest.</summary>
    public Bundle Open(BundleVocabulary vocabulary) =>
        DigestOf(Content) == Digest ? Bundle.Unpack(Content, vocabulary)
            : throw new BadBundleException("It does not match its SHA-256.");

    static byte[] ReadBounded(string path, int limit) =>
        new FileInfo(path).Length <= limit ? File.ReadAllBytes(path) : throw new BadBundleException("It is too large.");
}

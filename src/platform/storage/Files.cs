namespace Hexbury.Platform.Storage;

/// <summary>File handling that survives a crash, a full disk or a folder that cannot be written.</summary>
public static class Files
{
    public static bool IsTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that it is always whole: the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Answers whether the work succeeded. A failure is logged, unless no purpose is given.</summary>
    public static bool Try(Action work, string? purpose)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsTrouble(error))
        {
            if (purpose != null) Log.Error($"Could not {purpose}: {error.Message}");
            return false;
        }
    }
}

/// <summary>A text file that grows a line at a time. When it is full it becomes the one older file and starts again.</summary>
internal sealed class BoundedFile(string path, int limit = 1 << 20)
{
    readonly Lock gate = new();
    StreamWriter? writer;
    bool broken;

    public void Append(string line)
    {
        lock (gate)
        {
            // Nothing is logged about a failure here, since this may be the log.
            broken = broken || !Files.Try(() => Write(line), purpose: null);
        }
    }

    /// <summary>Removes the file and its older one.</summary>
    public void Clear()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
            Files.Try(() =>
            {
                File.Delete(path);
                File.Delete(path + ".old");
            }, purpose: $"remove {path}");
        }
    }

    void Write(string line)
    {
        writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
        writer.WriteLine(line);
        if (writer.BaseStream.Position < limit) return;
        writer.Dispose();
        writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }
}

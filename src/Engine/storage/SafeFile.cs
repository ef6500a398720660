namespace DongHanh.Engine.Storage;

/// <summary>File operations that never lose what the player had.</summary>
public static class SafeFile
{
    /// <summary>
    /// A crash or a power cut leaves the old file or the new one, never half of either. The file is the player's alone.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Two windows may share one data folder, so each write has a draft of its own.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Renames a damaged file, without replacing one set aside earlier, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        File.Move(path, aside);
        return aside;
    }
}

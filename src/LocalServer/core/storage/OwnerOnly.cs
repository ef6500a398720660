namespace DongHanh.LocalServer;

/// <summary>Password hashes and mailed codes are nobody else's business on a shared machine.</summary>
static class OwnerOnly
{
    const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void MakeFolder(string path)
    {
        var folder = Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = Folder;
    }

    /// <summary>Makes it empty if it is missing, so that it is never readable by others, not even for a moment.</summary>
    public static void MakeFile(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        new FileStream(
            path,
            new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.Write,
                UnixCreateMode = File,
            }
        ).Dispose();
        System.IO.File.SetUnixFileMode(path, File);
    }

    public static void WriteText(string path, string text)
    {
        MakeFile(path);
        System.IO.File.WriteAllText(path, text);
    }
}

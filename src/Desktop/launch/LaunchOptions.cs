using System.CommandLine;
using System.CommandLine.Invocation;
using System.Reflection;

namespace DongHanh.Desktop;

sealed record LaunchOptions(string? Server, string DataPath, bool Verbose)
{
    static string DefaultDataPath =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "DongHanh"
        );

    /// <summary>Answers --help and --version itself, and otherwise calls <paramref name="play"/>.</summary>
    public static void Run(string[] arguments, Action<LaunchOptions> play)
    {
        var server = new Option<string>("--server")
        {
            HelpName = "URL",
            Description = "Play on this game server in place of the local one",
        };
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = $"Keep settings and the local world here, not in {DefaultDataPath}",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Log in more detail" };
        var command = new RootCommand(GameHost.Title) { server, data, verbose };
        command.Options.OfType<VersionOption>().Single().Action = new PrintVersion();
        command.SetAction(given =>
            play(new(given.GetValue(server), given.GetValue(data) ?? DefaultDataPath, given.GetValue(verbose)))
        );

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            throw new LaunchException($"{first.Message} See --help.");
        parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Proves that the folder can be written now, before the player has anything to lose.</summary>
    public DataFolder OpenDataFolder()
    {
        try
        {
            var folder = new DataFolder(DataPath);
            var root = Directory.CreateDirectory(folder.Root);
            // Settings, keys and the local world's password hashes are nobody else's business on a shared machine.
            if (!OperatingSystem.IsWindows())
                root.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            File.Create(Path.Join(folder.Root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{DataPath}' cannot be written; choose another with --data.");
        }
    }

    /// <summary>The version as the login screen shows it, build and all, rather than that of the program that hosts this one.</summary>
    sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            Console.Out.WriteLine(
                typeof(LaunchOptions)
                    .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!
                    .InformationalVersion
            );
            return 0;
        }
    }
}

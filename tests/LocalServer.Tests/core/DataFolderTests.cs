/*
 * Checks, where Unix file modes exist, that the data folder, the database, its log and the mailed
 * codes are open to their owner alone, by signing up, asking for a code and reading the modes
 * back.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class DataFolderTests : ServerTest
{
    const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// A folder needs the execute bit to be entered.
    /// </summary>
    const UnixFileMode OwnerFolder = Owner | UnixFileMode.UserExecute;

    string World => Path.Combine(DataFolder, "world");

    protected override ServerOptions Options => base.Options with { DataFolder = World };

    [Fact]
    public async Task Hashes_and_mailed_codes_are_the_owner_s_alone()
    {
        if (OperatingSystem.IsWindows())
            return;

        var an = await SignUp();
        await an.Ok("POST Users/SendOTP?Username=an&email=an@lang.vn");
        var outbox = Path.Combine(World, "outbox");
        Assert.Equal(
            [OwnerFolder, Owner, Owner, OwnerFolder, Owner],
            [
                .. new[] { World, $"{World}/world.db", $"{World}/world.db-wal", outbox }.Select(File.GetUnixFileMode),
                File.GetUnixFileMode(Directory.GetFiles(outbox).Single()),
            ]
        );
    }
}

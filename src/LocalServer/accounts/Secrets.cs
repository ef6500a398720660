using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace DongHanh.LocalServer;

/// <summary>Hashing is slow on purpose, so it is done outside the game's turn.</summary>
public sealed class Secrets
{
    readonly World world;
    readonly PasswordHasher<World> hasher;

    // Of nothing that anybody knows, for a name without an account to cost what an account costs.
    readonly Lazy<string> nobody;

    public Secrets(World world)
    {
        this.world = world;
        hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = world.Options.PasswordIterations }));
        nobody = new(() => hasher.HashPassword(world, NewToken()));
    }

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>Enough for a token, which is too long to guess; what a person chose needs <see cref="Hash"/>.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public string Hash(string secret) => world.Unhurried(("hash", secret), () => hasher.HashPassword(world, secret));

    /// <summary>A password that the server makes up, with its hash.</summary>
    public (string Password, string Hash) NewPassword() =>
        world.Unhurried(
            "new password",
            () =>
            {
                var password =
                    RandomNumberGenerator.GetString("abcdefghjkmnpqrstuvwxyz", 8)
                    + RandomNumberGenerator.GetString("23456789", 4);
                return (password, hasher.HashPassword(world, password));
            }
        );

    public bool Matches(string? hash, string secret) =>
        hash is not null && world.Unhurried(("match", hash, secret), () => Verify(hash, secret));

    /// <summary>Says no as slowly as <see cref="Matches"/> does.</summary>
    public bool MatchesNobody(string secret) => world.Unhurried(("nobody", secret), () => Verify(nobody.Value, secret));

    bool Verify(string hash, string secret) =>
        hasher.VerifyHashedPassword(world, hash, secret) != PasswordVerificationResult.Failed;
}

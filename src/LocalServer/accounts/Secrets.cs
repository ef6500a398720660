using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace DongHanh.LocalServer;

public sealed class Secrets(World world)
{
    readonly PasswordHasher<World> hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = world.Options.PasswordIterations })
    );

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>Enough for a token, which is too long to guess; what a person chose needs <see cref="Hash"/>.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public string Hash(string secret) => hasher.HashPassword(world, secret);

    public bool Matches(string? hash, string secret) =>
        hash is not null && hasher.VerifyHashedPassword(world, hash, secret) != PasswordVerificationResult.Failed;
}

using System.Globalization;

namespace DongHanh.Client.Net;

/// <summary>The session of the last login. It outlives a log-out; the next login replaces it.</summary>
public sealed class PlayerManager
{
    public PlayerManager(string session, string authencation, string username, string refreshToken)
    {
        instance = this;
        KeySesion = session;
        Token = authencation;
        Username = username;
        RefreshToKen = refreshToken;
        // An account without a character must not inherit the record of the account before it.
        player = null!;
    }

    public static PlayerManager? instance { get; private set; }

    /// <summary>The id with which the socket connects.</summary>
    public static string KeySesion { get; private set; } = "";
    public static string Token { get; private set; } = "";
    public static string Username { get; private set; } = "";
    public static string RefreshToKen { get; private set; } = "";

    /// <summary>The account's character. Always there in the game; before that, ask <see cref="HasPlayer"/>.</summary>
    public static PlayerModel player { get; set; } = null!;

    public static bool HasPlayer => player is not null;

    /// <summary>Fetches <see cref="player"/>; null when the account has no character yet.</summary>
    public static async Task<PlayerModel?> GetInfoPlayer(string IDPlayer)
    {
        try
        {
            if (await Post("Player/getplayer").Authorized().ReadOrDefault<PlayerModel>() is not { } record)
                return null;

            record.IDPlayer = IDPlayer;
            return player = record;
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"Err GetInfoPlayer {failure.Message}");
            throw;
        }
    }

    /// <summary>The combat power of a pet.</summary>
    public static Task<float> GetLucChien(int IDPokemon) =>
        Get("Pokemons/lucchien")
            .Authorized()
            .With("IDPokemon", IDPokemon)
            .Read(text => float.Parse(text, CultureInfo.InvariantCulture));

    public static decimal GetMoney(MoneyType type) =>
        type switch
        {
            MoneyType.COIN => player.Coin,
            MoneyType.GOLD => player.Gold,
            MoneyType.VI_VND => player.ViNapTruoc,
            MoneyType.NANG_LUONG => player.NangLuong,
            _ => 0,
        };

    /// <summary>Adds to the local copy of a balance.</summary>
    public static void SetTienBuy(MoneyType type, int number)
    {
        switch (type)
        {
            case MoneyType.COIN:
                player.Coin += number;
                break;
            case MoneyType.GOLD:
                player.Gold += number;
                break;
            case MoneyType.VI_VND:
                player.ViNapTruoc += number;
                break;
            // Features that cost energy check it against this copy before they ask.
            case MoneyType.NANG_LUONG:
                player.NangLuong += number;
                break;
        }
    }
}

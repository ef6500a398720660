/*
 * Subscribes the feature groups to socket events once the server's join reply reaches EnterRoom,
 * StartGame having dropped the earlier handlers with OffAll. The partial methods are hooks for
 * those groups: a call to one without a body compiles to nothing.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    // Where two groups claim one event, the later one gets it.
    void SetupEvents()
    {
        ListenToPlayers();
        ListenToPositions();
        ListenToFriends();
        ListenToDuels();
        ListenToNotices();
        ListenToCaptchas();
        ListenToBattle();
        ListenToActors();
        ListenToDrops();
        ListenToChat();
        ListenToExits();
        ListenToWallet();
        ListenToTeams();
        ListenToMounts();
        ListenToSeasons();
        networdSocketAddEvent.Init();
    }

    partial void ListenToFriends();

    partial void ListenToDuels();

    partial void ListenToNotices();

    partial void ListenToBattle();

    partial void ListenToActors();

    partial void ListenToDrops();

    partial void ListenToChat();

    partial void ListenToExits();

    partial void ListenToWallet();

    partial void ListenToTeams();

    partial void ListenToMounts();

    partial void ListenToSeasons();

    /// <summary>Pets and monsters, with their queues.</summary>
    partial void ClearActors();

    partial void ClearDrops();

    partial void ClearMounts();

    /// <summary>
    /// Runs from OnFrame right after AnimatePlayers, at most GameSetting.FPS times a second.
    /// </summary>
    partial void AnimateMounts();

    /// <summary>
    /// SpawnLoop wraps this in a lambda, since a delegate cannot be made directly from a partial
    /// method that has no body.
    /// </summary>
    partial void SpawnNextEnemy();

    partial void SpawnNextPet();

    partial void RemovePetOf(string idSocket);

    partial void OfferTeamTo(PlayerModelSocket newcomer);
}

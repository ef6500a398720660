namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    bool isSpawning;

    void StartSpawnLoop()
    {
        if (!isSpawning)
            SpawnLoop(WhileShown).Forget();
        isSpawning = true;
    }

    // A room announces everybody at once. One actor a frame fills it in without a stall.
    async Task SpawnLoop(CancellationToken token)
    {
        Action[] turns = [() => SpawnNextEnemy(), SpawnNextPlayer, () => SpawnNextPet()];
        for (var turn = 0; ; turn = (turn + 1) % turns.Length)
        {
            try
            {
                turns[turn]();
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
            await Wait.NextFrame(token);
        }
    }
}

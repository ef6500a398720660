/*
 * Checks the life of monsters and pets in the world: spawning, dying, being touched, following an
 * owner, being drawn, and the cost of many at once. Battlefield has already placed the player, a
 * pet and the monster Foe, and the tests add to these through server events. They compare
 * NetworkClient.serverEnemy, which finds actors by ID, with the nodes shown on the stage, since a
 * dying actor may still be visible after its entry has gone.
 */
using DongHanh.Content.Catalogue;
using static DongHanh.Client.Tests.World.Battlefield;

namespace DongHanh.Client.Tests.World;

public sealed class ActorTests
{
    [Fact]
    public void ASecondSpawnLeavesALivingMonsterAndReplacesADyingOne()
    {
        using var field = new Battlefield();
        field.SpawnMonster(Foe, "nam");
        // The monster is alive, so the spawn as "nam" is ignored and the first species stays.
        Assert.Equal("saurieng", Assert.Single(Shown()).poke.IDAniPokemon);

        field.Send("DIE", new { ID = Foe });
        // Now the old monster is still dying, so the spawn takes over its ID.
        field.SpawnMonster(Foe, "nam");
        field.Game.Play(1);
        // After a second the old body is gone, and its end must not have taken the new monster,
        // which has the same ID, with it.
        Assert.Same(field.Monster, Assert.Single(Shown()));
        Assert.Contains("LV.22", field.Game.Texts);

        field.Send("DIE", new { ID = Foe });
        field.Game.Play(0.4f);
        Assert.Empty(Shown());
        Assert.DoesNotContain(Foe, NetworkClient.serverEnemy);

        IEnumerable<Charactor> Shown() => field.Game.Stage.World.FindAll<EnemyMonoBehaviour>().Where(m => m.IsShown);
    }

    [Theory]
    [InlineData(false, PlayerStatus.CHECKACTTACK)]
    [InlineData(true, PlayerStatus.IDE)]
    public void TouchingAMonsterChallengesItUnlessItIsBusy(bool isBusy, PlayerStatus status)
    {
        using var field = new Battlefield();
        if (isBusy)
            field.Enter(Foe, 7.5f);
        // Standing on the monster is the touch; a free one starts the challenge, while one already
        // in battle leaves the status at IDE.
        field.Game.PlaceAt(field.Monster.Position);
        field.Game.Step(4);
        Assert.Equal(status, field.Game.Avatar.status);
    }

    [Fact]
    public void APetFindsAnOwnerWhoComesLaterAndTrotsAfterThem()
    {
        using var field = new Battlefield();
        // The pet arrives before its owner exists, so it has to find the player with the same ID
        // later.
        field.SpawnPet("other", "nghe");
        var pet = NetworkClient.serverEnemy["other"];
        field.Send(
            "SPWAN_PLAYER",
            new
            {
                IDSocket = "other",
                Name = "An",
                IDBang = -1,
                x = field.Home.X + 9,
                y = field.Home.Y,
                MOVE_SPEED_PER_SECOND = 4,
            }
        );
        field.Game.Play(2);
        // The pet starts six units behind, at 3 against 9, and must close up to between 1 and 1.7
        // units without reaching the owner.
        Assert.InRange(NetworkClient.serverPlayer["other"].Position.X - pet.Position.X, 1, 1.7f);

        field.Send("PLAYER_DISCONNECT", new { ID = "other" });
        Assert.False(pet.IsShown);
    }

    [Fact]
    public void TheCloudStandsInForItsOwnerOnlyWhileItCarriesThem()
    {
        using var field = new Battlefield(pet: "be_may");
        var owner = field.Game.Avatar.tfBody;
        // This pet hides the owner's body while it carries them; battle, or a pet of another
        // species, must bring the body back.
        Assert.Equal(0, owner.Opacity);
        field.Begin();
        Assert.Equal(1, owner.Opacity);
        field.Win();
        field.Game.Play(1.1f);
        Assert.Equal((0, field.Game.Avatar.Position), (owner.Opacity, field.Pet.Position));

        field.SpawnPet(Me, "ga");
        Assert.Equal(1, owner.Opacity);
    }

    [Fact]
    public void EverySpeciesIsDrawnAndComesBackFromItsAttack()
    {
        using var field = new Battlefield();
        foreach (var species in Species.All)
            if (species.IsMonster)
                field.SpawnMonster(species.Id, species.Id);
            else
                field.SpawnPet(species.Id, species.Id, isFighting: true);
        // Push does not step the game, so the attacks of all species start together; Send would
        // play four frames between them and the first could be over too soon.
        foreach (var species in Species.All)
            field.Wire.Push("MOVE_ATTACK", new { ID = species.Id });

        var bodies = Species.All.Select(species => NetworkClient.serverEnemy[species.Id].spriteRenderer).ToList();
        field.Game.Step(4);
        Assert.All(bodies, body => Assert.StartsWith("attack", body.Sprite!.Name));
        field.Game.Play(1);
        Assert.All(bodies, body => Assert.True(body.IsVisible && body.Sprite!.Name.StartsWith("move")));
    }

    [Fact]
    public void AnIdleCrowdAllocatesNothing()
    {
        using var field = new Battlefield();
        for (var i = 0; i < 40; i++)
            field.SpawnMonster($"crowd{i}");
        // Seven seconds of warm-up let first-time allocations happen before the count starts.
        Assert.Equal(0, Allocated(seconds: 7, warmUp: 7));

        long Allocated(int seconds, int warmUp)
        {
            long before = 0;
            // Frames below zero are the warm-up: with 7 and 7 the loop runs from -420 to 419 and
            // takes its first reading at 0.
            for (var frame = -60 * warmUp; frame < 60 * seconds; frame++)
            {
                if (frame == 0)
                    before = GC.GetAllocatedBytesForCurrentThread();
                // Ticks the stage directly, to measure the client's own frame.
                field.Game.Stage.Tick(TestGame.FrameSeconds);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void AChangeOfMapForgetsWhatWasStillToBeSpawned()
    {
        using var field = new Battlefield();
        for (var i = 0; i < 200; i++)
            field.Wire.Push("SPWAN_ENEMY", field.MonsterSpawn($"crowd{i}"));
        field.Game.Step(30);
        // Spawns are spread over frames: of 200 waiting, about ten are made in 30 frames, and the
        // pet and Foe bring the count to about twelve.
        Assert.InRange(NetworkClient.serverEnemy.Count, 11, 13);

        field.Game.Travel("MapMain");
        // Both the living actors and the queue must be dropped, or monsters of the old map would
        // turn up in the new one.
        Assert.Empty(NetworkClient.serverEnemy);
    }
}

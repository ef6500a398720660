namespace DongHanh.LocalServer.Tests;

public sealed class ResidentTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    [Fact]
    public async Task Residents_stroll_with_their_pets_and_are_the_same_after_a_restart()
    {
        var an = await Join();
        Assert.NotEmpty(an.All("SPWAN_PLAYER"));
        Assert.Equal(an.All("SPWAN_PLAYER").Count + 1, an.All("SPWAN_PET").Count);

        Pass(20);
        await an.Settle();
        Assert.NotEmpty(an.All("POSITIONS"));

        var before = Ids();
        await Restart();
        Assert.Equal(before, Ids());
    }

    List<string> Ids() => Server.Run(world => world.Characters.All.ConvertAll(character => character.Id));
}

/*
 * Runs the garden with residents switched on and no player watering, and checks that some trees
 * that asked for water received it.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GardenerTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    [Fact]
    public async Task The_resident_gardener_waters_thirsty_trees_so_that_not_all_of_them_wilt()
    {
        var an = await Join(room: "VuonBatNha");
        Pass(31);
        await an.Settle();
        var thirsty = an.All("TUOI_NUOC_CAY_BAT_NHA").Select(tree => $"{tree["id"]}").ToHashSet();
        Pass(59);
        await an.Settle();

        // Only trees that first asked for water and later appear as no longer waiting count; none
        // of those may be felled.
        var watered = an.All("SPAWN_CAY_BAT_NHA")
            .Where(tree => !(bool)tree["isWaitTuoiNuoc"]!)
            .Select(tree => $"{tree["id"]}")
            .Where(thirsty.Contains)
            .ToList();
        Assert.NotEmpty(watered);
        Assert.DoesNotContain(an.All("DELETE_CAY_BAT_NHA"), felled => watered.Contains($"{felled["id"]}"));
    }
}

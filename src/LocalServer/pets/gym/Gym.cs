/*
 * Moves points between a pet's free pool and its three attributes, keeping their sum unchanged;
 * only washing points back has a price, charged per point.
 */
namespace DongHanh.LocalServer;

/// <summary>Turns a pet's free points into attributes and, for a price, back again.</summary>
static class Gym
{
    /// <summary>
    /// The order matters: training comes first, then washing, with attributes in the same sequence.
    /// TAYGIAP is 4, and 4 % 3 is 1, which is toughness.
    /// </summary>
    enum Exercise
    {
        TAPSUCMANH,
        TAPGIAP,
        TAPMAU,
        TAYSUCMANH,
        TAYGIAP,
        TAYMAU,
    }

    [Post("Pokemons/HocGym")]
    static void Train(Character me, Pet idPokemon, Exercise typeGym, int sogym)
    {
        Require(sogym > 0, "Số điểm không hợp lệ.");
        var (strength, toughness, wisdom) = idPokemon.Training;
        int[] points = [strength, toughness, wisdom];
        var attribute = (int)typeGym % points.Length;
        var isWashing = typeGym >= Exercise.TAYSUCMANH;
        if (isWashing)
        {
            Require(sogym <= points[attribute], "Thuộc tính này không đủ điểm để tẩy.");
            me.Pay(Price.Of("TAY_GYM_PET") * sogym);
        }
        else
            Require(sogym <= idPokemon.FreePoints, "Pet không đủ điểm tiềm năng.");

        // Washing 5 gives -5: the attribute loses 5 and the free pool gains 5.
        var moved = isWashing ? -sogym : sogym;
        points[attribute] += moved;
        idPokemon.FreePoints -= moved;
        idPokemon.Training = new(points[0], points[1], points[2]);
    }
}

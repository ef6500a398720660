/*
 * When residents arrive, gives each one the costumes, divine weapon and mount named in its
 * catalogue entry and puts them on. It checks what the resident already owns first, so a repeated
 * arrival adds no duplicates.
 */
namespace DongHanh.LocalServer;

/// <summary>Residents show off what the tailor and the forge make, so that a player sees it on somebody else.</summary>
sealed class DressedResidents(World world)
{
    [Listen]
    void Dress(ResidentsArrived arrived)
    {
        foreach (var resident in Resident.All)
        {
            // Matched by name; a resident that is not among the arrivals is skipped.
            if (arrived.Residents.FirstOrDefault(character => character.Name == resident.Name) is not { } character)
                continue;

            foreach (
                var icon in resident.Wears.Where(icon =>
                    !OwnedCostume.OwnedBy(character).Exists(piece => piece.Icon == icon)
                )
            )
                world.Table<OwnedCostume>().Add(new() { OwnerId = character.Id, Icon = icon }).PutOn();
            // Any weapon already owned, whatever its icon, prevents this gift, while costumes are
            // checked by icon and mounts by breed.
            if (resident.DivineWeapon is { } weapon && OwnedDivineWeapon.OwnedBy(character).Count == 0)
                world
                    .Table<OwnedDivineWeapon>()
                    .Add(
                        new()
                        {
                            OwnerId = character.Id,
                            Icon = weapon,
                            Stars = 3,
                        }
                    )
                    .PutOn();
            if (resident.Rides is { } breed && !Mount.OwnedBy(character).Exists(mount => mount.BreedId == breed))
                world.Table<Mount>().Add(new() { OwnerId = character.Id, BreedId = breed }).Ride();
        }
    }
}

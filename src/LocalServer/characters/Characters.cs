/*
 * Finds, creates and deletes characters, keeping one Character handle per id while the data itself
 * stays in the world's store. A character exists when its Profile is stored, whether or not a
 * handle does. Lookups therefore go to the profiles first and then through Handle, which lets
 * callers compare characters by reference.
 */
using System.Globalization;

namespace DongHanh.LocalServer;

public sealed class Characters(World world)
{
    /// <summary>
    /// Found by reflection, so Delete also covers a new OwnedRow subclass in that assembly without
    /// a list to extend.
    /// </summary>
    static readonly Type[] OwnedTypes =
    [
        .. typeof(OwnedRow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(OwnedRow))),
    ];

    readonly Dictionary<string, Character> handles = [];

    public List<Character> All => Where(_ => true);

    public Character? Find(string? id) =>
        id is null || world.Store.Find(typeof(Profile), Character.KeyOf(id)) is null ? null : Handle(id);

    public Character Get(string id) => Find(id) ?? throw Refusal("Không tìm thấy người chơi.", 404);

    /// <summary>
    /// Ignores case; if several match, the lowest id wins.
    /// </summary>
    public Character? Named(string name) =>
        Where(profile => profile.Name.Equals(name.Trim(), StringComparison.OrdinalIgnoreCase)).FirstOrDefault();

    /// <summary>Oldest first.</summary>
    public List<Character> Where(Func<Profile, bool> matches) =>
        [
            .. world
                .Store.Where(matches)
                .Select(profile => Handle(profile.PlayerId))
                .OrderBy(character => int.Parse(character.Id, CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// Must stay a plain number, because Where parses ids as int to sort them: a NextId of 5 gives
    /// "1005".
    /// </summary>
    internal string NewId() => $"{1000 + world.NextId(nameof(Character))}";

    internal Character Create(string id, string name, bool isMale, IEnumerable<Bundle> gifts, bool isResident = false)
    {
        var character = Handle(id);
        world.Store.Add(
            character.Key,
            new Profile
            {
                PlayerId = id,
                Name = name,
                IsMale = isMale,
                IsResident = isResident,
                CreatedAt = world.Now,
                LastSeen = world.Now,
            }
        );
        foreach (var gift in gifts)
            character.Give(gift);
        // The gifts must include at least one pet, or this index throws.
        character.Carry(character.Pets[0]);
        world.Publish(new CharacterCreated(character));
        return character;
    }

    internal void Delete(Character character)
    {
        // Goes out first, while listeners can still read the profile and owned rows.
        world.Publish(new CharacterDeleting(character));
        foreach (
            var row in OwnedTypes.SelectMany(type =>
                world.Store.Where<OwnedRow>(type, row => row.OwnerId == character.Id)
            )
        )
            world.Store.Remove(row.Key);
        world.Store.Remove(character.Key);
    }

    Character Handle(string id) => handles.TryGetValue(id, out var handle) ? handle : handles[id] = new(world, id);
}

/*
 * Flattens a pet, its species, its computed stats and its training into the one record that is
 * sent to the client. Of is a snapshot: later changes to the pet do not reach a record already
 * made.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>An owned pet as the client reads it; the spellings are the client's.</summary>
public record Pokemon(
    int ID,
    string Key,
    string IDAniPokemon,
    string Name,
    string Description,
    PetClass Type,
    Element HePet,
    Whereabouts Status,
    bool IsLocked,
    int Damage,
    int Armor,
    int HP,
    int MP,
    int Cirt,
    int Ne,
    int PhanDon,
    int CurHP,
    int CurMP,
    int Star,
    int MaxStar,
    int Lv,
    long CurExp,
    long Exp,
    int Gym,
    int TongGym,
    float NumeralDamage,
    float NumeralArmor,
    float NumeralHp,
    string TimeAlive,
    string NoteTienHoa,
    string AniHoaHinh,
    int SoLanTrungSinh,
    int DiemThanMat,
    int CurGiapAo = 0,
    bool IsMultipleAttack = false
)
{
    public static Pokemon Of(Pet pet)
    {
        // Reading Stats publishes a new sheet each time, so one result is kept for the whole
        // record; the caps on current HP and MP then match the maxima sent.
        var stats = pet.Stats;
        var (strength, toughness, wisdom) = pet.Training;
        // Stored HP and MP can exceed the present maximum, so 120 stored against 100 is sent as
        // 100. TongGym counts free and spent points together: 5 free with 3, 2 and 1 spent gives
        // 11. TimeAlive is filled only while the pet is dead, when RevivesAt cannot be null.
        return new(
            ID: pet.Id,
            Key: $"{pet.Id}",
            IDAniPokemon: pet.Species.Id,
            Name: pet.Name,
            Description: pet.Species.Description,
            Type: pet.Class,
            HePet: pet.Element,
            Status: pet.Place,
            IsLocked: pet.IsLocked,
            Damage: stats.Damage,
            Armor: stats.Armor,
            HP: stats.Hp,
            MP: stats.Mp,
            Cirt: stats.Crit,
            Ne: stats.Dodge,
            PhanDon: stats.Counter,
            CurHP: Math.Min(pet.Hp, stats.Hp),
            CurMP: Math.Min(pet.Mp, stats.Mp),
            Star: pet.Star,
            MaxStar: pet.Species.MaxStar,
            Lv: pet.Level,
            CurExp: pet.Exp,
            Exp: pet.ExpNeeded,
            Gym: pet.FreePoints,
            TongGym: pet.FreePoints + strength + toughness + wisdom,
            NumeralDamage: strength,
            NumeralArmor: toughness,
            NumeralHp: wisdom,
            TimeAlive: pet.IsDead ? TimeText(pet.RevivesAt!.Value) : "",
            NoteTienHoa: pet.Note,
            AniHoaHinh: PetLook.Of(pet).Skin ?? "",
            SoLanTrungSinh: pet.Rebirths,
            DiemThanMat: pet.Intimacy
        );
    }
}

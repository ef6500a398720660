namespace DongHanh.LocalServer;

/// <summary>What a level of spin house gives and costs, spelled alike on a house and on the level that a house goes up to.</summary>
class SpinLevelFigures(SpinRules.Level level)
{
    public string Name => level.Name;
    public int Lv => level.Lv;
    public int PriceUp => level.PriceUp;
    public int PriceSuaNha => level.PriceFix;
    public float DamageAdd => (float)level.DamageAdd;
    public float ArmorAdd => (float)level.ArmorAdd;
    public float PhanTramGiamCuop => (float)level.LessRaid;
    public float PhanTramTangVang => (float)level.MoreGold;
    public int TurnSpinReward => level.SpinsPerHour;
    public int CoinReward => level.GoldPerHour;
    public float SecondReward => 3600f;
    public int IDNPCLvHouseSpinUP => level.Next;

    protected SpinRules.Level Level => level;

    /// <summary>A level as the upgrade screen reads it.</summary>
    public sealed class Next(SpinRules.Level level) : SpinLevelFigures(level)
    {
        public int ID => Level.Id;
        public float HPAdd => (float)Level.HpAdd;
    }

    /// <summary>A house of a player's row, with the figures of its level.</summary>
    public sealed class House(SpinRules.Level level, SpinHouse house, Pet? guard, float power) : SpinLevelFigures(level)
    {
        public int ID => house.Id;
        public string IconPokemon => guard?.Species.Id ?? "";
        public int SLKhienBaoVe => house.Shields;
        public int Status => (int)house.State;
        public string TimeRewardSpinTurn => "";
        public bool IsHasUp => Level.Next != -1;
        public float LucChien => power;
    }
}

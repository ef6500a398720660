/*
 * Holds the shapes into which the server's replies about the spin houses are read, with small
 * helpers for display. UIHouseSpin loads a PlayerSpinResponse and hands it on to the reels, and
 * the attack popup reads a target's houses in the same HouseSpinRespones. Text fields start empty,
 * and the screens test their length to tell whether a guard or a target is there.
 */
namespace DongHanh.Client.MiniGames;

public sealed partial class UIHouseSpin
{
    /// <summary>The player's state in the event, as the server reads it.</summary>
    public sealed class PlayerSpinResponse
    {
        public int ID;
        public int IDEvent;

        /// <summary>The event's gold, grouped with commas.</summary>
        public string Coin = "";
        public int CurrentLap;
        public string ListQuaDaNhan = "";
        public bool IsHasMoSlot;
        public string IDPlayerAttack = "";
        public string IDPlayerCuopVang = "";
        public int XDatCuoc;
        public int NumberAttack_Raid;
        public bool NewMess;
        public List<HouseSpinRespones> Houses = [];

        /// <summary>
        /// Turns "1,250,000" into "1.250.000".
        /// </summary>
        public string GetCoin() => Coin.Replace(',', '.');

        public bool HasBlow => IDPlayerAttack.Length > 0 || IDPlayerCuopVang.Length > 0;
    }

    /// <summary>One house, the player's own or a target's.</summary>
    public sealed class HouseSpinRespones
    {
        public int ID;
        public string Name = "";
        public string IconPokemon = "";
        public int SLKhienBaoVe;
        public STATUS_HOUSE_SPIN Status;
        public string TimeRewardSpinTurn = "";
        public bool IsHasUp;
        public int PriceUp;
        public int PriceSuaNha;
        public int Lv;
        public float LucChien;
        public float DamageAdd;
        public float ArmorAdd;
        public float PhanTramGiamCuop;
        public float PhanTramTangVang;
        public int TurnSpinReward;
        public int CoinReward;
        public float SecondReward;
        /// <summary>
        /// Names the record that UIInfoHouseSpin fetches for the next level; it is used only when
        /// IsHasUp is set.
        /// </summary>
        public int IDNPCLvHouseSpinUP;

        public string GetLucChien() => "Sức mạnh: " + NumberFormat.Short(LucChien);

        /// <summary>
        /// White stands for a normal house and red for BI_TAN_CONG; BI_CHAY and any unlisted value
        /// fall through to black.
        /// </summary>
        public Color GetColorStatus() =>
            Status switch
            {
                STATUS_HOUSE_SPIN.NORMAL => new(1, 1, 1, 1),
                STATUS_HOUSE_SPIN.BI_TAN_CONG => new(1, 0, 0, 1),
                _ => new(0, 0, 0, 1),
            };
    }

    public enum STATUS_HOUSE_SPIN
    {
        NORMAL = 0,
        BI_TAN_CONG = 1,
        BI_CHAY = 2,
    }

    public sealed record NPCPriceSlotSpin(int Price, MoneyType Type);
}

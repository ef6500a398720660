/*
 * Holds what the rank tab reads from the server: the rungs of the ladder and the player's standing
 * on it. The two meet by rank number, since LvHonSu and both claimed lists are compared with Rank.
 */
namespace DongHanh.Client.Events;

public sealed partial class UIHonSu
{
    /// <summary>One rank of the ladder.</summary>
    public sealed class NPCHonSuRespones
    {
        public int Rank;
        public string Name = "";
        public int Damage;
        public int Armor;
        public int HP;
        public int MP;
        public int GoldMoKhoa;
        public int CoinMoKhoa;
        public List<NguyenLieuYeuCau> QuasFree = [];
        public List<NguyenLieuYeuCau> QuaActivate = [];

        /// <summary>
        /// Starts with spaces and a smaller size because ItemRankHonSu appends it directly to the
        /// name.
        /// </summary>
        public override string ToString() =>
            $"<size=24>  (+{Damage}<sprite name=damage>   +{Armor}<sprite name=armor>   +{HP}<sprite name=hp>   +{MP}<sprite name=mp> )";
    }

    /// <summary>Where the player stands on the ladder.</summary>
    public sealed class HonSuRespones
    {
        public int LvHonSu;
        public bool IsActiveVip;
        public List<int> QuaFreeDaNhan = [];
        public List<int> QuaVipDaNhan = [];
    }
}

/*
 * Fills the pets' board in one pass without waiting: the asker's pet and a spacer first, if there
 * is one, then the listed places in order. Each entry's Info is JSON text read as PokemonTop, and
 * an empty one means that nobody holds the place.
 */
namespace DongHanh.Client.Social;

/// <summary>The board of pets, with their owners.</summary>
[Template("Prefabs/ANews/BangXepHangs/UIBangXepHangPokemon")]
public sealed class UIBangXepHangPokemon : UIBangXepHang
{
    public override void SetInfo(int IDEvent, List<IndexTopBangXepHang> tops, IndexTopBangXepHang player)
    {
        // One try spans the asker's row and the whole list, so the first record that cannot be
        // read ends the fill and is only logged.
        try
        {
            if (player.Info.Length > 0)
            {
                var own = Json.Read<PokemonTop>(player.Info);
                // The asker's row bears the asker's name, whoever the server says holds it.
                var me = PlayerManager.player;
                rows.Take<ItemRankPokemon>()
                    .SetInfo(player.Top, own.IconAni, own.Info, me.Name, $"{me.IDBang}", own.IDPokemon);
                AddSpacer();
            }

            foreach (var entry in tops)
            {
                var row = rows.Take<ItemRankPokemon>();
                // An empty place still gets a row, bearing its rank alone, so the ranks run on
                // without a gap.
                if (entry.Info.Length == 0)
                {
                    row.SetInfoNull(entry.Top);
                    continue;
                }

                var pet = Json.Read<PokemonTop>(entry.Info);
                row.SetInfo(entry.Top, pet.IconAni, pet.Info, pet.NamePlayer, pet.IconBang, pet.IDPokemon);
            }
        }
        catch (WireException unreadable)
        {
            Log.Debug(unreadable.Message);
        }
    }

    public sealed class PokemonTop
    {
        public int IDPokemon = -1;
        public string IconAni = "";
        public string Info = "";
        public string NamePlayer = "";
        public string IconBang = "-1";
    }
}

namespace DongHanh.Client.MiniGames;

/// <summary>The night tower's chooser: three of its six buffs side by side; picking one puts the chooser away.</summary>
public sealed class UIChonSkillThapBongDem : Widget
{
    public UIChonSkillThapBongDem()
    {
        Add(
            Panel(Column(Heading("Chọn sức mạnh").Centred(), Row([.. itemChonSkillThapBongDems]).Spaced(24)).Spaced(20))
                .Padded(40)
                .At(Anchor.Centre)
        );
    }

    public IReadOnlyList<ItemChonSkillThapBongDem> itemChonSkillThapBongDems { get; } = [new(), new(), new()];

    public IReadOnlyList<SkilBuffThapBongDem> SkilBuffThapBongDems { get; } =
    [
        new("BUFF_DAMAGE", "+150<sprite name=damage>"),
        new("BUFF_ARMOR", "+200<sprite name=armor>"),
        new("BUFF_HP", "+1.500<sprite name=hp>"),
        new("BUFF_MP", "+1.500<sprite name=mp>"),
        new("BUFF_CHIMANG", "+5%<sprite name=crite>"),
        new("BUFF_NE", "+5%<sprite name=ne>"),
    ];

    /// <summary>Shows the buffs of those numbers in the three cells; a number outside the six leaves its cell empty.</summary>
    public void SetInfo(int skill1, int skill2, int skill3)
    {
        int[] skills = [skill1, skill2, skill3];
        for (var i = 0; i < skills.Length; i++)
        {
            var (cell, skill) = (itemChonSkillThapBongDems[i], skills[i]);
            cell.SetActive(skill >= 0 && skill < SkilBuffThapBongDems.Count);
            if (cell.IsActive)
                cell.SetInfo(
                    SkilBuffThapBongDems[skill].IDImage,
                    SkilBuffThapBongDems[skill].Info,
                    () => DongYChonSkill(skill)
                );
        }
    }

    /// <summary>What the choice does is not the chooser's to know.</summary>
    public void DongYChonSkill(int skill) => SetActive(false);
}

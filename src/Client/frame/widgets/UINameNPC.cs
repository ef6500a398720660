/*
 * A label set up once as a centred, outlined single line, whose text SetName replaces later.
 */
namespace DongHanh.Client.Frame;

/// <summary>The outlined name over an NPC.</summary>
public sealed class UINameNPC : Label
{
    public UINameNPC(string name = "")
        : base(name) => this.Centred().OneLine().Style = TextStyles.Outlined with { Color = Palette.NpcName };

    public void SetName(string name) => Text = name;
}

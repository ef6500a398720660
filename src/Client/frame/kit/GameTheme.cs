/*
 * Gathers the text styles, surfaces and colours into one theme. Inline sprites are looked up by
 * name when asked for, giving null without the atlas.
 */
namespace DongHanh.Client.Frame;

static class GameTheme
{
    public static Theme From(ArtLibrary art) =>
        new()
        {
            Text = TextStyles.Body,
            InlineSprite = name => art.Atlas("inline")?.Find(name),
            ScrollThumb = Surfaces.ScrollThumb,
            Field = Surfaces.Field,
            FocusedField = Surfaces.FocusedField,
            FieldText = TextStyles.Body with { Size = 27 },
            Placeholder = Palette.WellEdge,
            Selection = Palette.Gold.Faded(0.55f),
        };
}

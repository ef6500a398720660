/*
 * Show sets the text, style and starting point, then plays a clip that calls Float with its
 * progress and Stop at the end. Siblings under the same parent see each other through IsFresh,
 * which keeps simultaneous numbers apart. The node must therefore have its parent before Show is
 * called.
 */
namespace DongHanh.Client.World;

/// <summary>A number or word that bounces off a fighter and fades.</summary>
public sealed class ShowDamage : Node
{
    const float LineHeight = 0.6f;

    readonly Label txtCritical = Styled(TextStyles.CriticalCaption, "Chí mạng!").Centred().OneLine();
    readonly Label txtDame = new Label().Centred().OneLine();
    readonly Animator ani;
    readonly Column lines;
    Vector2 start;
    float drift;

    public ShowDamage()
    {
        (SortingOrder, Reach) = (WorldOrder.Effects + 2, 5);
        lines = Add(Column(txtCritical, txtDame).Spaced(-20));
        ani = AddComponent(new Animator { ["float"] = new(1.1f, Float) { Ended = Stop } });
    }

    /// <param name="side">1 throws it to the right, -1 to the left.</param>
    public void Show(string info, bool isCritical, float side)
    {
        // The plus sign is looked for in the text without markup, so a leading tag cannot hide a
        // gain. A critical hit is shown stripped and literal, and its style wins over the plus
        // sign.
        var plain = Markup.Plain(info);
        txtDame.IsLiteral = isCritical;
        txtDame.Text = isCritical ? plain : info;
        txtDame.Style =
            isCritical ? TextStyles.Critical
            : plain.StartsWith('+') ? TextStyles.Gain
            : TextStyles.Damage;
        txtCritical.SetActive(isCritical);
        lines.Rotation = isCritical ? -7 * side : 0;

        // Texts that come together each get a line of their own.
        var earlier = Parent!.Children.Count(other => other is ShowDamage { IsActive: true, IsFresh: true });
        (start, drift) = (new(side * (isCritical ? 1.3f : 0.7f), -0.9f - LineHeight * earlier), 0.9f * side);
        ani.Play("float");
        IsFresh = true;
    }

    bool IsFresh { get; set; }

    public void Stop()
    {
        IsFresh = false;
        SetActive(false);
    }

    /// <summary>
    /// Hiding from elsewhere must also clear IsFresh, or an unseen number would go on taking up a
    /// line.
    /// </summary>
    protected override void OnHidden() => Stop();

    void Float(float t)
    {
        // A high bounce up to 0.3 of the run, then a low one up to 0.48; from 0.72 on it rises by
        // 0.4 while it fades.
        var bounce = 0.55f * Ease.Arc(Ease.Between(t, 0, 0.3f)) + 0.15f * Ease.Arc(Ease.Between(t, 0.3f, 0.48f));
        var fade = Ease.Between(t, 0.72f, 1);
        Position = start + new Vector2(drift * Ease.Out(t), bounce + 0.4f * fade);
        Scale = new(0.3f + 0.7f * Ease.Overshoot(Ease.Between(t, 0, 0.16f)));
        Opacity = 1 - fade;
        // This can only switch off: from 0.6 of the run on, the line is free for a newcomer.
        IsFresh &= t < 0.6f;
    }
}

namespace Qorvel.Theme;

/// <summary>What a button looks like: a slab with a text, an icon, or an icon and then a text.</summary>
public class ButtonFace : Slab
{
    public ButtonFace(Tone tone, string text = "", string? icon = null, TextStyle? style = null) : base(tone)
    {
        Label = new Label(text, style ?? TextStyles.Button);
        Icon = icon is null ? null : new Icon(icon);
        if (Icon is null || text == "")
        {
            Label.Place = Place.Fill(22f, 6f, 22f, 6f + Sizes.Lip);
            Icon?.Place = Place.Fill(18f, 16f, 18f, 12f + Sizes.Lip);
            Children = Icon is null ? [Label] : [Icon, Label];
            return;
        }
        Icon.Place = Place.Size(Label.FontSize * 1.35f, Label.FontSize * 1.35f);
        Children = [new Row(Sizes.SmallGap) { Place = Place.Fill(22f, 6f, 22f, 6f + Sizes.Lip), Children = [Icon, Label] }];
    }

    public Label Label { get; }
    public Icon? Icon { get; }
}

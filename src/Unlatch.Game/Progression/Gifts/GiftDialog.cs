namespace Unlatch.Game.Progression.Gifts;

/// <summary>The dress of every gift and offer: a dialog with a ribbon across its top edge.</summary>
public static class GiftDialog
{
    private const float RibbonRise = 76;

    public static Dialog Make(string titleTerm, Node close, Color ribbon, Color light)
    {
        var dialog = new Dialog(accent: light);
        dialog.Body.Padding = dialog.Body.Padding with { Top = 110 };
        dialog.Panel.With(
            new Ribbon(Loc.Get(titleTerm), ribbon).At(Anchor.Top, 0, RibbonRise).Overlay(),
            close.At(Anchor.TopRight, Space.Large, 64).Overlay());
        return dialog;
    }

    /// <summary>Stands a picture on top of the dialog, behind its ribbon, and lowers the dialog to make room for it.</summary>
    public static Dialog Crowned(this Dialog dialog, Node picture, float height)
    {
        dialog.Panel.Insert(0, picture.Sized(height * 1.3f, height).At(Anchor.Top, 0, height + Space.Small).Overlay());
        dialog.Panel.Y = -height / 2;
        return dialog;
    }

    public static ActionButton AdvertButton() => new("<sprite name=ad> " + Loc.Get("Gifts/CLAIM"), Tone.Sky);
}

namespace Unlatch.Game.Common;

/// <summary>
/// The player's choice between 1.25K and 1250.00. Whatever keeps an amount on screen listens to <see cref="Changed"/>
/// and shows it again; what is drawn later reads the choice as it formats.
/// </summary>
public sealed class ShortUnitsSetting
{
    public event Action? Changed;

    public static bool IsOn => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.ShortUnits, true);

    public void Set(bool isOn)
    {
        if (isOn != IsOn)
        {
            PlayerPrefsExt.SetBool(Consts.PlayerPrefs.ShortUnits, isOn);
            Changed?.Invoke();
        }
    }
}

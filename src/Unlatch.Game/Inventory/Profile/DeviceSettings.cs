using Unlatch.Game.Common;
using Unlatch.Game.Services.Feedback;
using static Unlatch.Game.Inventory.Profile.ProfileFullWindow;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The three switches that are kept on the device and not in the profile.</summary>
public sealed class DeviceSettings(ISoundManager sounds, IVibrationManager vibration, ShortUnitsSetting shortUnits)
{
    public static bool IsOn(Toggles setting) => PlayerPrefsExt.GetBool(KeyOf(setting), defaultValue: setting != Toggles.Vibrations);

    /// <summary>Stores a change and answers it with a click and a pulse, which already obey it. No change does nothing.</summary>
    public void Switch(Toggles setting, bool isOn)
    {
        if (IsOn(setting) == isOn)
        {
            return;
        }

        if (setting == Toggles.ShortUnits)
        {
            shortUnits.Set(isOn);
        }
        else
        {
            PlayerPrefsExt.SetBool(KeyOf(setting), isOn);
        }

        if (setting == Toggles.Sounds)
        {
            sounds.SetSoundsState(isOn);
        }

        sounds.Play(Consts.AudioClipsNames.UiClick);
        vibration.LightFeedback();
    }

    private static string KeyOf(Toggles setting) => setting switch
    {
        Toggles.Sounds => Consts.PlayerPrefs.SoundsState,
        Toggles.Vibrations => Consts.PlayerPrefs.VibrationState,
        _ => Consts.PlayerPrefs.ShortUnits,
    };
}

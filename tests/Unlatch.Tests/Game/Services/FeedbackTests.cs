/*
 * Checks that the sounds and pop-up texts named in Consts exist, and that the stored switches
 * silence sound and vibration. The names are read by reflection, so a new constant is tested
 * without being added here.
 */
using Unlatch.Engine.Storage;
using Unlatch.Game.Common;
using Unlatch.Game.Platform.Haptics;
using Unlatch.Game.Services.Feedback;

namespace Unlatch.Tests.Game.Services;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_named_sound_has_a_clip_and_an_unknown_one_only_warns()
    {
        var names = ValuesOf(typeof(Consts.AudioClipsNames));
        var before = game.Sounds.Count;

        names.Append("nothing").ToList().ForEach(game.Get<ISoundManager>().Play);

        // The unknown name was played last and must be missing from the list, while the others
        // appear in their order.
        Assert.Equal(names, game.Sounds.Skip(before));
        Assert.Contains("Sound 'nothing' not found.", game.Log);
    }

    [Fact]
    public void Every_pop_up_has_a_title_and_a_text()
    {
        // Only values with a slash are translation terms; other constants in these tables are
        // passed over.
        var terms = ValuesOf(typeof(Consts.PopUpTitles)).Concat(ValuesOf(typeof(Consts.PopUpMessages))).Where(term => term.Contains('/'));

        // Assert.All passes on an empty list, so this keeps the check from proving nothing.
        Assert.NotEmpty(terms);
        Assert.All(terms, term => Assert.NotNull(Unlatch.Engine.Loc.Find(term)));
    }

    [Fact]
    public void Sound_and_vibration_start_on_and_obey_their_stored_switches()
    {
        Assert.Equal((false, 1), (game.Runtime.Audio.Muted, PulsesOfOneFeedback()));

        PlayerPrefs.SetInt(Consts.PlayerPrefs.SoundsState, 0);
        PlayerPrefs.SetInt(Consts.PlayerPrefs.VibrationState, 0);
        // The restart makes the game read the switches stored above.
        game.Restart();

        Assert.Equal((true, 0), (game.Runtime.Audio.Muted, PulsesOfOneFeedback()));
    }

    /// <summary>
    /// Reads the public fields without an instance, so each must be static or constant and hold a
    /// string.
    /// </summary>
    private static List<string> ValuesOf(Type table) => [.. table.GetFields().Select(field => (string)field.GetValue(null)!)];

    /// <summary>
    /// Gives the number of pulses for one medium feedback: 1 when vibration is on, 0 when it is
    /// off. The listener is added first, so that the pulse isn't missed.
    /// </summary>
    private int PulsesOfOneFeedback()
    {
        var pulses = 0;
        game.Get<DesktopHaptics>().Pulsed += _ => pulses++;
        game.Get<IVibrationManager>().MediumFeedback();
        return pulses;
    }
}

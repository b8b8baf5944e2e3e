namespace Unlatch.Game.Services.Feedback;

/// <summary>Haptic feedback, given only while the player has it switched on.</summary>
public interface IVibrationManager
{
    void LightFeedback();

    void MediumFeedback();

    void HeavyFeedback();
}

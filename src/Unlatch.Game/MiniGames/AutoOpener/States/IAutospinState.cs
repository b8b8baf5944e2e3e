namespace Unlatch.Game.MiniGames.AutoOpener.States;

/// <summary>One stage of the auto-opener's round: choosing, waiting or collecting.</summary>
public interface IAutospinState
{
    void EnterState();

    void ExitState();

    /// <summary>The start button's press has been accepted.</summary>
    void OnButtonClick();

    /// <summary>The panel is about to be seen.</summary>
    void RefreshOnOpening();
}

/*
 * Lays out the lobby screen and switches it between fetching and listed. The buttons publish to
 * the controller through Event1; the controller calls ShowFetching when it sends its request, puts
 * the rows into LobbiesParent, and then calls ShowListed.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.Battles.Lobby.CaseBattleLobbyWindow;

namespace Unlatch.Game.MiniGames.Battles.Lobby;

[WindowTemplate(WindowType.CaseBattleLobby)]
public sealed class CaseBattleLobbyWindowView : Presenter.View<CaseBattleLobbyWindow, BtnClick>
{
    private const float HalfTurn = -180;

    private readonly IconButton closeBtn = IconButton.Back();
    private readonly IconButton reloadLobbyBtn = new("refresh");
    private readonly ActionButton createBattleBtn = new(Loc.Get("Battles/CREATE"));
    private readonly Image loadingImage = new("icons/refresh", Palette.Quiet);
    private readonly EmptyState noLobbiesPanel = new("swords", Loc.Get("Battles/NO_BATTLES"), Loc.Get("Battles/NO_BATTLES_HINT"));
    private readonly ScrollView scroll = [];

    public Column LobbiesParent { get; } = new(Space.Small);

    public override void Initialize()
    {
        closeBtn.Publishes(Event1, Buttons.Close);
        createBattleBtn.Publishes(Event1, Buttons.CreateBattle);
        reloadLobbyBtn.Publishes(Event1, Buttons.ReloadLobby);
        // This handler only turns the icon, so it does so even when the controller ignores the
        // reload.
        reloadLobbyBtn.Clicked += () => reloadLobbyBtn.Icon.RotateTo(reloadLobbyBtn.Icon.Rotation + HalfTurn, 1);
    }

    public void ShowFetching()
    {
        (loadingImage.Active, noLobbiesPanel.Active, createBattleBtn.Active) = (true, false, false);
        // The spin below loops without end, so the one from an earlier fetch has to be killed or
        // both would write the rotation.
        loadingImage.KillTweens();
        // Each loop runs from 0 to -360 degrees, which look the same, so the linear spin has no
        // visible jump.
        loadingImage.Animate(0, HalfTurn * 2, 1, angle => loadingImage.Rotation = angle).SetEase(Ease.Linear).SetLoops(-1);
    }

    /// <summary>
    /// Call it after the rows are added: it counts them to decide whether the empty panel shows.
    /// </summary>
    public void ShowListed()
    {
        (loadingImage.Active, noLobbiesPanel.Active, createBattleBtn.Active) = (false, LobbiesParent.Children.Count == 0, true);
        scroll.JumpTo(0);
    }

    protected override Node Build()
    {
        var screen = new Screen("Battles/TITLE", closeBtn)
        {
            BattleLook.Emblem().Tall(270),
            Labels.Body(Loc.Get("Battles/TAGLINE"), Palette.Soft),
            new SectionHeader(Loc.Get("Battles/OPEN_BATTLES")),
            new Node { scroll.With(LobbiesParent), noLobbiesPanel, loadingImage.Sized(140) }.Flex(),
            new Node { createBattleBtn }.Tall(Space.Button),
        };
        screen.Actions.Add(reloadLobbyBtn);
        return screen;
    }
}

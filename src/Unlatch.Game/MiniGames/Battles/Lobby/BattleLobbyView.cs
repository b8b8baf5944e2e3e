/*
 * Shows one open battle as a pooled row in the lobby. InitializeData fills the row from the
 * server's lobby and its CaseChoice, and borrows a CasePreview from the pool for each chosen case.
 * OnPush gives those previews back and drops the join subscribers when the row itself returns to
 * the pool. Whoever shows a row therefore has to fill it and subscribe to OnLobbyJoinClick anew
 * each time.
 */
using Unlatch.Game.Common;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Lobby;

/// <summary>One open battle: who sits there, its rounds, price and cases, and the button that joins it.</summary>
[PooledAs(Consts.ViewPool.CaseBattleLobbyView)]
public sealed class BattleLobbyView(ViewPool pool, Fighters fighters) : ViewPoolable
{
    private const float FaceSize = 100;
    private const float PreviewWidth = 176;

    private readonly ActionButton joinGameButton = new(Loc.Get("Battles/JOIN"), Tone.Green, 116);
    private readonly ScrollView horizontalScroll = new(Axis.Horizontal);
    private readonly Row previews = new(Space.Tiny);
    private readonly Label playersCurrCountTMP = Labels.Heading();
    private readonly Label playersCountTMP = Labels.Heading(color: Palette.Quiet);
    private readonly Label roundCountTMP = Labels.Heading();
    private readonly Label priceTMP = Labels.Heading(color: Palette.Gold);
    /// <summary>
    /// Icons and portraits are made once for the largest table, and InitializeData only switches
    /// them on and off.
    /// </summary>
    private readonly Image[] playersIcons = [.. Enumerable.Range(0, BattleLimits.MaxPlayers).Select(_ => new Image("battles/seat", Palette.Quiet))];
    private readonly Portrait[] playersIconsConnected = [.. Enumerable.Range(0, BattleLimits.MaxPlayers).Select(_ => new Portrait(FaceSize))];

    public event Action? OnLobbyJoinClick;

    /// <summary>
    /// Expects a row without previews, as OnPush leaves it, because it adds previews and removes
    /// none.
    /// </summary>
    public void InitializeData(CaseBattlesEvent.CaseBattleLobby lobby, CaseChoice choice)
    {
        (playersCurrCountTMP.Text, playersCountTMP.Text) = (lobby.users.Count.ConvertToCustomStr(), "/" + lobby.maxPlayers.ConvertToCustomStr());
        (roundCountTMP.Text, priceTMP.Text) = (choice.Rounds.ConvertToCustomStr(), BattleLook.Price(choice.Price));
        foreach (var (seat, face) in playersIconsConnected.Index())
        {
            face.Active = seat < lobby.users.Count;
            // A seat shows a portrait if taken, an icon if free, and nothing beyond the table's
            // size. With 2 users and room for 3, seats 0 and 1 show portraits, seat 2 an icon, and
            // later ones neither.
            playersIcons[seat].Active = !face.Active && seat < lobby.maxPlayers;
            if (face.Active)
            {
                // Everyone is looked up as a rival, so the player's own id would get a generated
                // face here too.
                var rival = fighters.Rival(lobby.users[seat].id);
                face.Show(rival.Avatar, rival.Frame);
            }
        }

        foreach (var (data, count) in choice.Entries)
        {
            // There is one preview per entry, with its count on it, so there can be fewer previews
            // than rounds.
            pool.Pop<CasePreview>(previews).Inset(0).Wide(PreviewWidth).SetCaseData(data, count);
        }

        // A reused row may still be scrolled to where its last lobby left it.
        horizontalScroll.JumpTo(0);
    }

    public override void OnPush()
    {
        pool.PushChildren(previews);
        // Without this, a click on the reused row would also call the handler of the lobby it
        // showed before.
        OnLobbyJoinClick = null;
    }

    protected override Node Build()
    {
        // Wired once, as the row is built. The lambda reads the event at each click, so it reaches
        // the current subscribers, and a click with none does nothing.
        joinGameButton.Clicked += () => OnLobbyJoinClick?.Invoke();
        return new Panel(Look.Raised with { FillEnd = Palette.Panel }, padding: 20)
        {
            new Row(Space.Tiny)
            {
                playersIconsConnected,
                playersIcons.Select(icon => icon.Sized(FaceSize)),
                new Spacer(),
                BattleLook.Figure("Battles/PLAYERS", new Row(align: Align.Center) { playersCurrCountTMP, playersCountTMP }).Wide(140),
                BattleLook.Figure("Battles/ROUNDS", roundCountTMP).Wide(156),
                BattleLook.Figure("Battles/PRICE", priceTMP).Wide(230),
            },
            new Row(Space.Small) { new Box(Look.Well) { horizontalScroll.With(previews) }.Flex(), joinGameButton.Wide(230) }.Tall(156),
        };
    }
}

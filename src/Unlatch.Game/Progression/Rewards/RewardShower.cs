using Unlatch.Game.Common;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Rewards;

/// <summary>Throws what was just gained into the air. It is drawn on the effects layer, so it outlasts the window that paid.</summary>
public sealed class RewardShower(IWindowHandler windows, RewardTypeSpritesSO sprites, ISoundManager sounds)
{
    private const int IconCount = 14;
    private const int ConfettiCount = 36;

    private readonly Dictionary<ParticleStyle, Particles> emitters = [];

    private static ParticleStyle Fountain => new() { Speed = 1900, Spread = 130, Gravity = 2300, Life = 1.5f };

    public void Celebrate(IEnumerable<RewardType> rewards, Node? from = null)
    {
        sounds.Play(Consts.AudioClipsNames.DailyRewardsClaim);
        Throw(rewards, from);
    }

    /// <summary>Without a sound. It starts from the middle of the screen when there is no node in sight to start from.</summary>
    public void Throw(IEnumerable<RewardType> rewards, Node? from = null)
    {
        if (windows.GetWindow(WindowType.EffectsWindow)?.View.Transform is not { } layer)
        {
            return;
        }

        var origin = from is { IsShown: true } ? layer.PositionOf(from) : Vector2.Zero;
        var kinds = rewards.ToList();
        foreach (var kind in kinds)
        {
            Emitter(Fountain with { Shape = ParticleShape.Confetti, Spread = 220, Gravity = 1200 }, layer).Burst(ConfettiCount / kinds.Count, kind.Accent(), origin);
            Emitter(Fountain with { Sprite = IconOf(kind), Size = 150 }, layer).Burst(IconCount / kinds.Count, Color.White, origin);
        }
    }

    private Sprite IconOf(RewardType kind) => kind is RewardType.Avatar or RewardType.Frame or RewardType.Skin ? new Sprite("items/star") : sprites.GetValue(kind);

    private Particles Emitter(ParticleStyle style, Node layer)
    {
        if (!emitters.TryGetValue(style, out var emitter))
        {
            layer.Add(emitters[style] = emitter = new Particles(style));
        }

        return emitter;
    }
}

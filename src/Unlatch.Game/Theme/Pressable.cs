using Unlatch.Game.Common;

namespace Unlatch.Game.Theme;

/// <summary>Makes anything a button of the game: what is added to it ticks, sinks under a press and dims when disabled.</summary>
public class Pressable : Button
{
    public Pressable() => Insert(0, Face);

    /// <summary>For a button whose press has a sound of its own.</summary>
    public bool Silent { get; set; }

    /// <summary>1 for a button that shows in another way that it is disabled.</summary>
    public float DisabledAlpha { get; init; } = 0.45f;

    /// <summary>What is added to the button goes here, and moves as one.</summary>
    protected Node Face { get; } = new();

    public override void Add(Node child) => Face.Add(child);

    public override void OnPointerClick(Vector2 point)
    {
        if (!Silent && PlayerPrefsExt.GetBool(Consts.PlayerPrefs.SoundsState, true))
        {
            Runtime.Audio.Play(Consts.AudioClipsNames.UiClick);
        }

        base.OnPointerClick(point);
    }

    protected override void OnStateChanged()
    {
        // Large cards move by as many units as small buttons do.
        var give = Math.Min(0.05f, 14 / Math.Max(ArrangedExtent.X, 1));
        var scale = State switch { ButtonState.Pressed => 1 - give, ButtonState.Hovered => 1 + (give / 2), _ => 1 };
        Face.Alpha = State == ButtonState.Disabled ? DisabledAlpha : 1;
        Face.KillTweens();
        if (IsShown)
        {
            Face.ScaleTo(scale, 0.08f).Unscaled();
        }
        else
        {
            Face.Scale = Vector2.One;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Face.Scale = Vector2.One;
    }
}

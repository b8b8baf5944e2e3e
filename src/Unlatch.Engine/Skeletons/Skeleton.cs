using System.Numerics;
using Unlatch.Engine.Animation;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;

namespace Unlatch.Engine.Skeletons;

/// <summary>Shows a figure of layers and plays its keyframed clips, one at a time. Hiding it ends the clip.</summary>
public sealed class Skeleton : Node
{
    private readonly Dictionary<string, Image> images = [];
    private SkeletonData? data;

    /// <summary>A clip has started, or started over after its rest. Carries its name.</summary>
    public event Action<string>? Started;

    /// <summary>The name of the clip started last.</summary>
    public string? Playing { get; private set; }

    /// <summary>Shows a figure in its set-up pose, at a multiple of its own size.</summary>
    public void Show(SkeletonData figure, float zoom = 1)
    {
        StopAll();
        Clear();
        images.Clear();
        (data, Playing) = (figure, null);
        this.Sized(figure.Size.X * zoom, figure.Size.Y * zoom);
        foreach (var layer in figure.Layers)
        {
            var pivot = layer.Pivot / figure.Size;
            images[layer.Name] = new Image(layer.Sprite) { Pivot = new Vector2(pivot.X, 1 - pivot.Y), Alpha = layer.Alpha };
            (layer.Parent is null ? this : (Node)images[layer.Parent]).Add(images[layer.Name]);
        }
    }

    public void Loop(string clip) => Play(clip, thenLoop: clip);

    /// <summary>Plays a clip from the set-up pose. Afterwards it loops another, or keeps its last pose. Without a figure it does nothing.</summary>
    public void Play(string clip, string? thenLoop = null)
    {
        if (data is null)
        {
            return;
        }

        StopAll();
        Playing = clip;
        foreach (var layer in data.Layers)
        {
            var image = images[layer.Name];
            (image.Position, image.Scale, image.Rotation, image.Alpha) = (Vector2.Zero, Vector2.One, 0, layer.Alpha);
        }

        var movement = data.Clips[clip];
        Pose(movement, 0);
        var tween = this.Animate(0, movement.Seconds, movement.Seconds, time => Pose(movement, time)).SetEase(Ease.Linear);
        if (thenLoop == clip && movement.Rest == 0)
        {
            tween.SetLoops(-1);
        }
        else if (thenLoop is not null)
        {
            tween.OnComplete(() => After(movement.Rest, () => Loop(thenLoop)));
        }

        Started?.Invoke(clip);
    }

    private static void Set(Node layer, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                layer.X = value;
                break;
            case Channel.Y:
                layer.Y = value;
                break;
            case Channel.Rotation:
                layer.Rotation = value;
                break;
            case Channel.Alpha:
                layer.Alpha = value;
                break;
            default:
                layer.Scale = new Vector2(channel == Channel.ScaleY ? layer.Scale.X : value, channel == Channel.ScaleX ? layer.Scale.Y : value);
                break;
        }
    }

    private void Pose(Clip clip, float time)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            Set(images[track.Layer], track.Channel, track.At(time));
        }
    }
}

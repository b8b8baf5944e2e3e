/*
 * Describes the special case as data for a skeleton: layers, pivots, a colour and zoom per level,
 * and one set of clips that the levels share. GetConfigByLevel builds the layers for a level,
 * picks sprites by its number and attaches the shared clips. The clips address layers by name, so
 * the name constants tie tracks, layers and sprite paths together. Levels past the end of the
 * table keep the last drawing, but not its colour.
 */
using Unlatch.Engine.Skeletons;
using Unlatch.Game.Common;
using static Unlatch.Engine.Skeletons.Channel;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>How the special case looks at one level. The plainer cases fill less of their picture, and are shown closer.</summary>
public sealed record CaseSkeletonConfig(SkeletonData Skeleton, float Zoom)
{
    /// <summary>
    /// These four names are the keys of Clips, and views pass them to the skeleton to start a
    /// movement.
    /// </summary>
    public const string IdleAnimation = "idle";
    public const string TrembleAnimation = "tremble";
    public const string OpenAnimation = "open";
    public const string OpenedAnimation = "opened";

    /// <summary>How far beneath the middle of its picture the case stands.</summary>
    public float FloorDepth => (CaseSkeletonConfigsSO.Floor.Y - (Skeleton.Size.Y / 2)) * Zoom;
}

/// <summary>The special case's layers, colours and movements at each of its levels.</summary>
public static class CaseSkeletonConfigsSO
{
    /// <summary>
    /// Measured in the 800 by 700 picture, where the middle is at 350. At level 1 FloorDepth is
    /// therefore (630 - 350) * 1.12 = 313.6.
    /// </summary>
    public static readonly Vector2 Floor = new(400, 630);

    private const string Root = "root";
    private const string Back = "back";
    private const string Lid = "lid";
    private const string OpenLid = "lid-open";
    private const string Light = "light";
    private const string Emblem = "emblem";

    /// <summary>
    /// Both lids pivot here, so the open one grows from the same line on which the closed one
    /// flattens.
    /// </summary>
    private static readonly Vector2 Hinge = new(400, 310);

    /// <summary>
    /// Row 0 is level 1. The length of this table is also the highest level with its own drawing,
    /// so a new row needs a matching set of sprites.
    /// </summary>
    private static readonly (Color Color, float Zoom)[] Levels =
    [
        (new(0.35f, 0.46f, 0.69f), 1.12f),
        (new(0.44f, 0.84f, 0.97f), 1.12f),
        (new(0.73f, 0.92f, 0.2f), 1.06f),
        (new(0.98f, 0.58f, 0.3f), 0.98f),
        (new(0.58f, 0.75f, 0.93f), 1),
        (new(0.96f, 0.22f, 0.6f), 0.98f),
    ];

    /// <summary>
    /// Tracks hold pairs of time and value. In the opening clip the open lid is fully visible at
    /// 0.58, just as the closed one starts to fade, so the case is never without a lid. The opened
    /// clip begins with the lids and light at the alphas where the opening clip leaves them.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Clip> Clips = new Dictionary<string, Clip>
    {
        // A crouch and a hop, as if something inside wanted out.
        [CaseSkeletonConfig.IdleAnimation] = new(
        [
            new(Root, ScaleY, (0, 1), (0.18f, 0.94f), (0.34f, 1.04f), (0.58f, 1), (0.66f, 0.96f), (0.85f, 1)),
            new(Root, ScaleX, (0, 1), (0.18f, 1.04f), (0.34f, 0.98f), (0.58f, 1), (0.66f, 1.025f), (0.85f, 1)),
            new(Root, Y, (0.2f, 0), (0.42f, 26), (0.62f, 0)),
            new(Lid, Y, (0.34f, 0), (0.52f, 14), (0.68f, 0), (0.76f, 4), (0.85f, 0)),
            new(Emblem, Scale, (0.6f, 1), (0.78f, 1.14f), (1, 1)),
        ], Rest: 4),

        // It lasts the whole spin, so it only shifts its layers: turning or scaling them costs far more to draw.
        [CaseSkeletonConfig.TrembleAnimation] = new(
        [
            new(Root, X, (0, 0), (0.05f, -6), (0.13f, 6), (0.21f, -4), (0.29f, 7), (0.37f, -7), (0.45f, 4), (0.53f, -3), (0.6f, 0)),
            new(Root, Y, (0.2f, 0), (0.3f, 6), (0.4f, 0)),
            new(Lid, Y, (0, 0), (0.07f, 8), (0.14f, 0), (0.24f, 0), (0.34f, 16), (0.44f, 0), (0.5f, 5), (0.56f, 0)),
        ]),

        [CaseSkeletonConfig.OpenAnimation] = new(
        [
            new(Root, ScaleY, (0, 1), (0.5f, 0.88f), (0.64f, 1.08f), (0.82f, 0.98f), (1, 1)),
            new(Root, ScaleX, (0, 1), (0.5f, 1.07f), (0.64f, 0.96f), (0.82f, 1.01f), (1, 1)),
            new(Lid, Y, (0.5f, 0), (0.62f, 50)),
            new(Lid, ScaleY, (0.5f, 1), (0.62f, 0.55f)),
            new(Lid, Alpha, (0.58f, 1), (0.62f, 0)),
            new(OpenLid, Alpha, (0.56f, 0), (0.58f, 1)),
            new(OpenLid, ScaleY, (0.56f, 0.2f), (0.76f, 1.1f), (0.94f, 1)),
            new(Light, Alpha, (0.54f, 0), (0.7f, 1)),
            new(Light, Scale, (0.54f, 0.4f), (0.8f, 1.2f), (1, 1)),
            new(Emblem, Scale, (0, 1), (0.5f, 1.2f), (0.7f, 1)),
        ]),

        [CaseSkeletonConfig.OpenedAnimation] = new(
        [
            new(Lid, Alpha, (0, 0)),
            new(OpenLid, Alpha, (0, 1)),
            new(Light, Alpha, (0, 1), (0.5f, 0.6f), (1, 1)),
        ], Rest: 4),
    };

    /// <summary>Levels beyond the last drawing keep wearing it.</summary>
    public static CaseSkeletonConfig GetConfigByLevel(int level)
    {
        // The parameter itself is overwritten because Part reads it too: level 9 becomes 6 and
        // loads 6-lid, and level 0 becomes 1.
        level = Math.Clamp(level, 1, Levels.Length);
        // The other layers hang from Root, which has no sprite, so a track on Root moves the whole
        // case. The open lid and the light start at alpha 0 and stay hidden until a clip raises
        // them.
        Layer[] layers =
        [
            new(Root, default, Floor),
            Part(Back, Floor),
            Part(OpenLid, Hinge, alpha: 0),
            Part("body", Floor),
            Part(Light, new Vector2(400, 345), alpha: 0),
            Part(Lid, Hinge),
            Part(Emblem, new Vector2(400, 490)),
        ];
        return new CaseSkeletonConfig(new SkeletonData(new Vector2(800, 700), layers, Clips), Levels[level - 1].Zoom);

        Layer Part(string name, Vector2 pivot, float alpha = 1) => new(name, new Sprite($"specialcase/{level}-{name}"), pivot, Root, alpha);
    }

    /// <summary>
    /// Nothing is clamped here: level 7 gets white, although its drawing is that of level 6.
    /// </summary>
    public static Color GetLevelColor(int level) => level >= 1 && level <= Levels.Length ? Levels[level - 1].Color : Color.White;

    /// <summary>
    /// The number is shown as given, so a level beyond the last drawing still reads as its own.
    /// </summary>
    public static string GetLevelTitle(int level) => $"{Loc.Get(Consts.LocalizeString.CaseLevel)} {level}";
}

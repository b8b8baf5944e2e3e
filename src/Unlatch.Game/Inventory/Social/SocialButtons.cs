namespace Unlatch.Game.Inventory.Social;

/// <summary>The buttons that lead to the game's two pages, the same wherever they are offered.</summary>
public static class SocialButtons
{
    public static ActionButton Messenger(float height) => new("<sprite name=icons/chat> " + Loc.Get("Social/MESSENGER"), Tone.Sky, height);

    public static ActionButton SocialNetwork(float height) => new("<sprite name=icons/globe> " + Loc.Get("Social/NETWORK"), Tone.Violet, height);
}

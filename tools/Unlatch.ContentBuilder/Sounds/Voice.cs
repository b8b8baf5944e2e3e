namespace Unlatch.ContentBuilder.Sounds;

/// <summary>The instruments that a sound's layers are played on.</summary>
public enum Voice
{
    Tone,
    Wood,
    Bell,
    Coin,
    Horn,
    Puff,
    Wind,
}

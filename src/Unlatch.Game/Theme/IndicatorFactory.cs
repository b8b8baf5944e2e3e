namespace Unlatch.Game.Theme;

/// <summary>Makes one page dot of a carousel.</summary>
public interface IIndicatorFactory
{
    Graphic Create();
}

public sealed class IndicatorFactory : IIndicatorFactory
{
    public Graphic Create() => new Box(Color.Clear, Space.Corner).Named("Indicator");
}

/*
 * Keeps a row of dots in step with a SpecialSwipeScroll: the item count decides how many dots
 * there are, and both events end in UpdateIndicators, which recolours them from CurrentPage.
 */
namespace Unlatch.Game.Theme;

/// <summary>The dots beneath a carousel: one a page, with the current one lit.</summary>
public sealed class GalleryScrollSwipe : Row
{
    private const float DotSize = 18;

    private readonly SpecialSwipeScroll specialScroll;
    private readonly IIndicatorFactory indicatorFactory;

    public GalleryScrollSwipe(SpecialSwipeScroll specialScroll, IIndicatorFactory indicatorFactory)
        : base(Space.Small, Align.Center)
    {
        (this.specialScroll, this.indicatorFactory) = (specialScroll, indicatorFactory);
        specialScroll.OnItemsCountChanged += ReCreateIndicators;
        specialScroll.OnPageChanged += OnPageChanged;
        this.Tall(DotSize);
    }

    private void ReCreateIndicators(int count)
    {
        while (Children.Count < count)
        {
            Add(indicatorFactory.Create().Sized(DotSize));
        }

        // Dots go from the end, so those left keep their page numbers: from 5 to 3, the fifth
        // goes, then the fourth. The loop ends because each Detach shortens Children.
        while (Children.Count > count)
        {
            Children[^1].Detach();
        }

        UpdateIndicators();
    }

    private void OnPageChanged(int currentPage)
    {
        UpdateIndicators();
        Log.Debug($"Current page: {currentPage}");
    }

    private void UpdateIndicators()
    {
        // A dot's place among the Graphic children, counted from 0, is its page number.
        foreach (var (page, dot) in this.OfType<Graphic>().Index())
        {
            dot.Color = page == specialScroll.CurrentPage ? Palette.Gold : Palette.Quiet.WithAlpha(0.4f);
        }
    }
}

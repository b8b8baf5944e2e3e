namespace Unlatch.ContentBuilder.Sheets;

/// <summary>How a picture is stored in its sheet.</summary>
public enum PictureFormat
{
    /// <summary>Exact, for icons and flat art.</summary>
    Png,

    /// <summary>Slightly lossy and several times smaller, for large sets of textured pictures.</summary>
    Webp,
}

namespace Zelna.Game.Content.Street;

/// <summary>The looks of the default street's art sets.</summary>
internal enum StreetStyle
{
    /// <summary>Red and yellow brick terraces under slate, bay windows, painted doors.</summary>
    BrickTerrace,

    /// <summary>Painted stucco houses in pale colours with shop fronts and striped awnings.</summary>
    PaintedRow,
}

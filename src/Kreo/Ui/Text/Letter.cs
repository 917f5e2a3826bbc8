namespace Kreo.Ui;

/// <summary>One character of a text, with what markup, shaping and wrapping have each decided about it.</summary>
internal record struct Letter(char Character, TextStyle Style)
{
    public ushort Glyph { get; set; }

    /// <summary>In ems.</summary>
    public float Advance { get; set; }

    /// <summary>Where it stands on its baseline, from the top left of the text's area, with y down.</summary>
    public Vector2 Place { get; set; }
}

/*
 * Fixes the valley's colours in one place, as single colours and as ramps of three. Each ramp
 * passes its three numbers through Colour.Hex, so code picks a tone by Light, Base or Shade and
 * holds no numbers of its own. The drawings use the same values, so a colour changed only here no
 * longer matches them.
 */
namespace Bramblerow;

/// <summary>The valley's colours. The SVG files use the same ones.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x43293a);
    public static readonly Colour Moss = Colour.Hex(0x26493f);
    public static readonly Colour Blush = Colour.Hex(0xf7a08f);
    public static readonly Colour Night = Colour.Hex(0x2c2f66);

    /// <summary>
    /// The order is light, base, shade. All three are plain ints, so two swapped numbers still
    /// compile and merely light things wrongly: Cream.Shade is 0xebcfae.
    /// </summary>
    public static readonly Ramp Cream = new(0xfffcf2, 0xfff1d6, 0xebcfae);
    public static readonly Ramp Rust = new(0xf79c58, 0xe6733a, 0xc2512f);
    public static readonly Ramp Cocoa = new(0x8d5848, 0x6e413d, 0x553239);
    public static readonly Ramp Wood = new(0xe8ba7c, 0xc88e56, 0x9c6442);
    public static readonly Ramp Honey = new(0xffe794, 0xffc94d, 0xee9d3a);
    public static readonly Ramp Berry = new(0xf58a7a, 0xe05a5a, 0xb23f55);
    public static readonly Ramp Lilac = new(0xc6a9e0, 0xa07fc8, 0x7a5ea8);
    public static readonly Ramp Denim = new(0x7fa3d6, 0x5880bd, 0x43609c);
    public static readonly Ramp Teal = new(0x6fd0bb, 0x33aaa2, 0x237f87);
    public static readonly Ramp Stone = new(0xd5d0d8, 0xaaa5b8, 0x837e9c);
    public static readonly Ramp Slate = new(0x6f6a88, 0x57506e, 0x453d59);
    public static readonly Ramp Leaf = new(0x9bce62, 0x68ad56, 0x428758);
    public static readonly Ramp Pine = new(0x62b07c, 0x3d8c70, 0x2b6a63);
    public static readonly Ramp Grass = new(0xc0db80, 0xaed173, 0x98c369);
    public static readonly Ramp Sand = new(0xf9e8bb, 0xf0d7a0, 0xd9b77f);
    public static readonly Ramp Water = new(0xd9f6ea, 0x7bcfd0, 0x57b3c8);
}

/*
 * Copies a colour with its alpha replaced and the argument left unchanged.
 */
namespace Project.Utilities.Extensions;

public static class ColorExtensions
{
    public static Colour WithAlpha(this Colour color, float alpha) => color with { A = alpha };
}

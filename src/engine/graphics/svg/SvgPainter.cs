/*
 * Walks an SVG tree and draws it on a Skia canvas as it goes. The public Paint fits the view box,
 * then the private one recurses, saving the canvas, applying the element's transform, clip and
 * opacity, deriving its style from the parent's, and drawing a shape or descending. References
 * from uses and clip paths are resolved by id through one lookup built with the painter. What is
 * not supported throws, which ends the painting.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// Paints the part of SVG that the art is drawn in: groups, paths, circles, ellipses, rectangles, clip paths and uses, in flat
/// colours. Anything else is a <see cref="FormatException"/>. A reader of all of SVG costs every start seconds of work.
/// </summary>
internal sealed class SvgPainter(XElement root, SKCanvas canvas)
{
    // Stops an element that uses itself.
    private const int DeepestNesting = 64;

    // Drawing programs write these, and passing over one would paint a wrong picture without a word.
    private static readonly string[] RefusedAttributes = ["style", "class", "filter", "mask", "fill-rule"];

    /// <summary>
    /// A lookup accepts missing and repeated ids; Find takes the first match in document order.
    /// </summary>
    private readonly ILookup<string?, XElement> _byId = root.Descendants().ToLookup(element => element.Text("id"));

    /// <summary>Fits the view box to the size, about its middle.</summary>
    public void Paint(Vector2 size)
    {
        // Clipping comes before the view box changes the matrix, so the rectangle is in the
        // sprite's own units.
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        if (SvgValues.Numbers(root.Text("viewBox")) is [var left, var top, var width, var height])
        {
            // The last call acts on points first: the view box's middle moves to the origin, is
            // scaled, then goes to the sprite's middle. With "0 0 48 24" in 192 by 192 the scale
            // is min(4, 8) = 4, leaving 48 units free above and below.
            canvas.Translate(size.X / 2f, size.Y / 2f);
            canvas.Scale(MathF.Min(size.X / width, size.Y / height));
            canvas.Translate(-left - width / 2f, -top - height / 2f);
        }
        Paint(root, new SvgStyle(), depth: 0);
    }

    private void Paint(XElement element, SvgStyle outer, int depth)
    {
        // These draw nothing where they stand; their contents are reached only through a
        // reference.
        if (element.Name.LocalName is "defs" or "clipPath" or "title")
            return;
        if (depth > DeepestNesting)
            throw new FormatException("An element uses itself.");
        if (Array.Find(RefusedAttributes, name => element.Text(name) is not null) is { } refused)
            throw new FormatException($"The attribute \"{refused}\" is not supported.");

        // Enter may push a layer on top of this save, so the count is kept and restoring to it
        // pops both.
        int saved = canvas.Save();
        Enter(element);
        SvgStyle style = outer.Within(element);
        if (element.Name.LocalName is "svg" or "g")
        {
            foreach (XElement child in element.Elements())
                Paint(child, style, depth + 1);
        }
        else if (element.Name.LocalName == "use")
        {
            // Comes after the use's own transform, so x and y are measured in the transformed
            // space.
            canvas.Translate(element.Number("x") ?? 0f, element.Number("y") ?? 0f);
            // The target inherits from the use, not from the parent it has in the document.
            Paint(Find(element.Text("href")), style, depth + 1);
        }
        else
        {
            using SKPath shape = ShapeOf(element);
            style.Paint(canvas, shape);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The transform must come first, because the clip path is given in the element's transformed
    /// space.
    /// </summary>
    private void Enter(XElement element)
    {
        canvas.Concat(SvgValues.Transform(element.Text("transform")));
        if (element.Text("clip-path") is { } clip)
            ClipTo(Find(clip));
        if (element.Number("opacity") is { } opacity)
        {
            // The layer is blended as a whole, so overlapping children do not show through one
            // another. Only the paint's alpha matters.
            using var veil = new SKPaint { ColorF = new SKColorF(0f, 0f, 0f, opacity) };
            canvas.SaveLayer(veil);
        }
    }

    private void ClipTo(XElement clipPath)
    {
        if (clipPath.Elements().ToArray() is not [var only])
            throw new FormatException("A clip path must hold one shape.");
        XElement source = only.Name.LocalName == "use" ? Find(only.Text("href")) : only;
        using SKPath shape = ShapeOf(source);
        // The path itself is transformed, since changing the canvas matrix would also move what is
        // drawn inside the clip.
        shape.Transform(SvgValues.Transform(source.Text("transform")));
        canvas.ClipPath(shape, antialias: true);
    }

    /// <param name="reference">"#id" or "url(#id)".</param>
    private XElement Find(string? reference) =>
        _byId[reference?.Split('#')[^1].TrimEnd(')') ?? ""].FirstOrDefault()
        ?? throw new FormatException($"\"{reference}\" names no element.");

    /// <summary>
    /// The caller owns the returned path and must dispose it. Absent measures count as 0.
    /// </summary>
    private static SKPath ShapeOf(XElement element)
    {
        if (element.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(element.Text("d") ?? "") ?? throw new FormatException("A path's data is malformed.");

        using var shape = new SKPathBuilder();
        if (element.Name.LocalName == "circle")
            shape.AddCircle(Read("cx"), Read("cy"), Read("r"));
        else if (element.Name.LocalName == "ellipse")
            shape.AddOval(SKRect.Inflate(SKRect.Create(Read("cx"), Read("cy"), 0f, 0f), Read("rx"), Read("ry")));
        else if (element.Name.LocalName == "rect")
            shape.AddRoundRect(SKRect.Create(Read("x"), Read("y"), Read("width"), Read("height")), Read("rx"), Read("rx"));
        else
            throw new FormatException($"<{element.Name.LocalName}> is not supported.");
        return shape.Detach();

        float Read(string name) => element.Number(name) ?? 0f;
    }
}

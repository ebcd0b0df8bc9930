/*
 * Draws a sprite's shapes in order, each scaled from the sprite's own units to the canvas. A shape
 * becomes an SVG path, filled or stroked with a flat colour or a gradient. The order matters,
 * since a shape may erase what earlier ones left.
 */
using SkiaSharp;
using Torvalline.Desktop.Rendering;

namespace Torvalline.Desktop.Painting;

/// <summary>Paints the host's vector drawings.</summary>
public static class VectorPainter
{
    /// <summary>Paints the sprite over the whole of a canvas of this size.</summary>
    public static void Paint(SKCanvas canvas, VectorSprite sprite, int width, int height)
    {
        var fit = Matrix3x2.CreateScale(new Vector2(width, height) / sprite.Size);
        foreach (var shape in sprite.Shapes)
        {
            // With row vectors the left matrix applies first: the shape is placed in sprite units,
            // then stretched to the canvas.
            var placed = shape.Placement * fit;
            // Skia takes the matrix row by row for column vectors, hence the transposed order.
            // Setting it replaces any transform that the canvas had.
            canvas.SetMatrix(new SKMatrix(placed.M11, placed.M21, placed.M31, placed.M12, placed.M22, placed.M32, 0, 0, 1));
            Paint(canvas, shape);
        }
        canvas.ResetMatrix();
    }

    static void Paint(SKCanvas canvas, Shape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"This is not an SVG path: {shape.Path}");
        // Under the even-odd rule, an outline inside another cuts a hole, whichever way it is
        // drawn.
        path.FillType = SKPathFillType.EvenOdd;
        using var gradient = GradientOf(shape.Paint);
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        // The paint's alpha scales the shader's, so opaque white leaves a gradient as it is.
        // Erasing takes away by the shape's alpha, and its colour does not matter.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = gradient != null,
            Color = gradient == null ? shape.Paint.Colours[0].ToSkia() : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            BlendMode = shape.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            IsStroke = shape.Stroke > 0,
            StrokeWidth = shape.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    static SKShader? GradientOf(Paint paint)
    {
        if (paint.Colours.Count == 1)
            return null;

        SKColor[] colours = [.. paint.Colours.Select(Conversions.ToSkia)];
        return paint.IsRadial
            ? SKShader.CreateRadialGradient(paint.From, Vector2.Distance(paint.From, paint.To), colours, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(paint.From, paint.To, colours, SKShaderTileMode.Clamp);
    }
}

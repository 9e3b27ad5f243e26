namespace Quorvane.Engine.Canvas;

/// <summary>On a canvas, world x and y are window pixels, and depth counts for nothing.</summary>
public static class CanvasSpace
{
    extension(Transform transform)
    {
        public Matrix3x2 LocalToWindow
        {
            get
            {
                var m = transform.LocalToWorld;
                return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
            }
        }

        /// <summary>Not a number where the object is scaled to nothing.</summary>
        public Vector2 WindowToLocal(Vector2 pixel)
        {
            Matrix3x2.Invert(transform.LocalToWindow, out var inverse);
            return Vector2.Transform(pixel, inverse);
        }
    }
}

namespace Quorvane.Desktop.Lighting;

/// <summary>
/// Light is summed in linear units. Squaring stands in for the sRGB curve, here and in the shaders alike.
/// </summary>
internal static class LinearLight
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        public Vector3 Linear => color.Rgb * color.Rgb;
    }

    extension(Vector3 light)
    {
        public float Brightness => Vector3.Dot(light, new(0.3f, 0.55f, 0.15f));

        /// <summary>As the surface shader's tone curve would show it.</summary>
        public Color Shown(float alpha) => Color.From(new(
            Vector3.SquareRoot(light * (Vector3.One + light * 0.1f) / (light + new Vector3(0.5f))), alpha));
    }
}

namespace Cinderframe.Platform.Graphics;

/// <summary>Bends a solid out of its plain form.</summary>
internal static class Deformations
{
    extension(List<Face> faces)
    {
        /// <summary>Turns a solid that stands along y to lie along another axis.</summary>
        public List<Face> LaidAlong(Vector3 axis)
        {
            if (axis == Vector3.UnitX)
                return faces.ConvertAll(face => face.Moved(point => new Vector3(point.Y, point.Z, point.X)));

            // Swapping two axes mirrors a solid, so its faces are turned round again.
            return axis == Vector3.UnitZ
                ? faces.ConvertAll(face => face.Moved(point => new Vector3(point.X, point.Z, point.Y)).Reversed())
                : faces;
        }

        /// <summary>Scales the bottom and the top in x and z, and slides the top.</summary>
        public List<Face> Tapered(Vector2 bottom, Vector2 top, Vector2 shift = default) => faces.Reshaped((point, share) =>
        {
            var across = new Vector2(point.X, point.Z) * Vector2.Lerp(bottom, top, share.Y) + shift * share.Y;
            return new Vector3(across.X, point.Y, across.Y);
        });

        /// <summary>Scales the back and the front in x and y.</summary>
        public List<Face> Streamlined(Vector2 tail, Vector2 nose) =>
            faces.Reshaped((point, share) => point * new Vector3(Vector2.Lerp(tail, nose, share.Z), 1));

        /// <summary>Moves every corner, given where it lies in the solid's bounds, from 0 to 1 along each axis.</summary>
        public List<Face> Reshaped(Func<Vector3, Vector3, Vector3> move)
        {
            var bounds = faces.SelectMany(face => face.Corners).Aggregate(Extent.Empty, (all, corner) => all.Including(corner));
            var size = Vector3.Max(bounds.Size, new Vector3(1e-5f));
            return faces.ConvertAll(face => face.Moved(point => move(point, (point - bounds.Min) / size)));
        }
    }
}

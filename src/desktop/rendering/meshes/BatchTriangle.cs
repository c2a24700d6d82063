namespace Halvorine.Desktop;

/// <summary>
/// Where one of a batch's triangles lies and which way it faces, for culling it alone; one that may turn faces no way.
/// </summary>
readonly record struct BatchTriangle(Vector3 Corner, Vector3 Outward, Vector3 Centre, float Reach)
{
    /// <summary>Whether it turns its back on an eye here, by more than <paramref name="margin"/>.</summary>
    public bool FacesAwayFrom(Vector3 eye, float margin) => Vector3.Dot(Outward, eye - Corner) < -margin;
}

namespace LastLift.Desktop.Tests;

public class ShadowReachTests
{
    private static readonly Viewpoint View = new(
        new Vector3(0, 2, 0), Quaternion.Identity, FieldOfView: 60, Pixels: new Vector2(720, 1280), Near: 0.1f, Far: 1000);

    [Theory]
    [InlineData(0, 30, 1, true)] // in view
    [InlineData(0, -15, 1, true)] // behind the viewer, with the sun behind too: the shadow falls ahead
    [InlineData(0, -15, -1, false)] // behind the viewer, and so is its shadow
    [InlineData(60, 30, 1, false)] // far aside
    [InlineData(0, 200, -1, false)] // beyond the shadows, and its own falls short of them
    public void Only_what_casts_a_shadow_into_the_view_is_kept(float x, float z, float sunForward, bool kept)
    {
        var sun = Vector3.Normalize(new Vector3(0, -1, sunForward));
        var reach = ShadowReach.Of(View, shadowDistance: 130, sun);

        Assert.Equal(kept, reach.Meets(new Bounds(new Vector3(x - 1, 0, z - 1), new Vector3(x + 1, 2, z + 1))));
    }
}

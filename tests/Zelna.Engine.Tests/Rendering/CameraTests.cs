using System.Numerics;
using Zelna.Engine.Rendering;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Rendering;

public class CameraTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Plus_x_lands_on_the_right_and_plus_y_on_top(bool orthographic)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.Position = new Vector3(0, 0, -10);

        var centre = camera.WorldToViewportPoint(Vector3.Zero, 1f);
        var right = camera.WorldToViewportPoint(new Vector3(1, 0, 0), 1f);
        var up = camera.WorldToViewportPoint(new Vector3(0, 1, 0), 1f);

        Assert.Equal(0.5f, centre.X, 4);
        Assert.Equal(0.5f, centre.Y, 4);
        Assert.Equal(10f, centre.Z, 4);
        Assert.True(right.X > 0.5f);
        Assert.True(up.Y > 0.5f);
    }

    [Fact]
    public void A_turned_camera_sees_along_its_own_forward()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.EulerAngles = new Vector3(0, 90, 0); // now looking along +x

        var ahead = camera.WorldToViewportPoint(new Vector3(5, 0, 0), 1f);
        var toTheRight = camera.WorldToViewportPoint(new Vector3(5, 0, -1), 1f);

        Assert.Equal(0.5f, ahead.X, 4);
        Assert.Equal(5f, ahead.Z, 4);
        Assert.True(toTheRight.X > 0.5f);
    }

    [Fact]
    public void Near_and_far_planes_map_to_the_ends_of_clip_depth()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.NearClip = 0.5f;
        camera.FarClip = 100f;
        var projection = camera.ProjectionMatrix(1.5f);

        var near = Vector4.Transform(new Vector4(0, 0, 0.5f, 1), projection);
        var far = Vector4.Transform(new Vector4(0, 0, 100f, 1), projection);

        Assert.Equal(-1f, near.Z / near.W, 4);
        Assert.Equal(1f, far.Z / far.W, 4);
    }

    [Theory]
    [InlineData(0f, 0.1f, 0.4f, 0.15f, true)]     // a passed obstacle between the camera and her
    [InlineData(0f, 0.1f, 1.2f, 0.15f, false)]    // beyond her: in view, as it should be
    [InlineData(0f, 0.1f, 0.8f, 0.15f, false)]    // reaching her: not wholly in the way
    [InlineData(0.6f, 0.1f, 0.4f, 0.15f, false)]  // off to the side of the line of sight
    [InlineData(0f, 0f, 0.4f, 2.5f, false)]       // the street itself is never hidden
    public void Only_small_things_wholly_between_the_camera_and_its_subject_are_hidden(float x, float y, float z, float radius, bool hidden)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0.3f, 0);
        var subject = new GameObject("her");
        subject.Transform.Position = new Vector3(0, 0, 1f);

        Assert.False(camera.Hides(new Vector3(x, y, z), radius));
        camera.Subject = subject.Transform;
        Assert.Equal(hidden, camera.Hides(new Vector3(x, y, z), radius));
        // Her own parts, wherever a pose puts them, never hide her.
        var arm = new GameObject("arm", subject.Transform);
        Assert.False(camera.Hides(new Vector3(x, y, z), radius, arm.Transform));
        subject.SetActive(false);
        Assert.False(camera.Hides(new Vector3(x, y, z), radius));
    }
}

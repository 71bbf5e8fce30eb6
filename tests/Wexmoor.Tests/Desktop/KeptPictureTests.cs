/*
 * Checks that KeptPicture.Where picks the window, a texture or nowhere from the renderer's name
 * and from whether it tells its buffers' age.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class KeptPictureTests
{
    /// <summary>
    /// The age alone does not decide: software stays Nowhere whether it is told or not, while
    /// either OpenGL renderer moves from InTexture to InWindow.
    /// </summary>
    [Theory]
    [InlineData("opengl", true, PicturePlace.InWindow)]
    [InlineData("opengles2", true, PicturePlace.InWindow)]
    [InlineData("opengl", false, PicturePlace.InTexture)]
    [InlineData("opengles2", false, PicturePlace.InTexture)]
    [InlineData("vulkan", false, PicturePlace.InTexture)]
    [InlineData("gpu", false, PicturePlace.InTexture)]
    [InlineData("direct3d11", false, PicturePlace.InTexture)]
    [InlineData("metal", false, PicturePlace.InTexture)]
    [InlineData("software", false, PicturePlace.Nowhere)]
    [InlineData("software", true, PicturePlace.Nowhere)]
    public void Only_a_driver_that_tells_its_buffers_age_keeps_the_picture_in_the_window(string renderer, bool toldAge, PicturePlace place) =>
        Assert.Equal(place, KeptPicture.Where(renderer, toldAge));
}

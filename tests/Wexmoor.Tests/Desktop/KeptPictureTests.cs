using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class KeptPictureTests
{
    [Theory]
    [InlineData("x11", "opengl", "llvmpipe (LLVM 19.1.1, 256 bits)", PicturePlace.InWindow)]
    [InlineData("x11", "opengl", "softpipe", PicturePlace.InWindow)]
    [InlineData("x11", "opengles2", "llvmpipe (LLVM 15.0.7, 128 bits)", PicturePlace.InTexture)]
    [InlineData("x11", "opengl", "Software Rasterizer", PicturePlace.InWindow)]
    [InlineData("x11", "opengl", "NVIDIA GeForce RTX 3060/PCIe/SSE2", PicturePlace.InTexture)]
    [InlineData("x11", "opengl", "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 17.0.6, DRM 3.54)", PicturePlace.InTexture)]
    [InlineData("x11", "opengl", "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", PicturePlace.InTexture)]
    [InlineData("x11", "opengl", "zink Vulkan 1.3(llvmpipe (LLVM 19.1.1, 256 bits))", PicturePlace.InTexture)]
    [InlineData("x11", "opengl", null, PicturePlace.InTexture)]
    [InlineData("x11", "vulkan", null, PicturePlace.InTexture)]
    [InlineData("x11", "gpu", null, PicturePlace.InTexture)]
    [InlineData("wayland", "opengl", "llvmpipe (LLVM 19.1.1, 256 bits)", PicturePlace.InTexture)]
    [InlineData("wayland", "opengles2", "llvmpipe (LLVM 19.1.1, 256 bits)", PicturePlace.InTexture)]
    [InlineData("windows", "direct3d11", null, PicturePlace.InTexture)]
    [InlineData("windows", "opengl", "GDI Generic", PicturePlace.InTexture)]
    [InlineData("cocoa", "metal", null, PicturePlace.InTexture)]
    [InlineData("x11", "software", null, PicturePlace.Nowhere)]
    [InlineData("offscreen", "software", null, PicturePlace.Nowhere)]
    public void Only_a_rasteriser_that_copies_into_an_X11_window_keeps_the_picture_there(
        string driver, string renderer, string? rasteriser, PicturePlace place) =>
        Assert.Equal(place, KeptPicture.Where(driver, renderer, rasteriser));
}

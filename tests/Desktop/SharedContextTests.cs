using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class SharedContextTests
{
    // The software rasteriser crashes now and then when two threads draw with it, so the 3D views stay on the window's
    // thread there; a graphics card's driver takes them on a thread of their own.
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData("LLVMPIPE", false)]
    [InlineData(null, false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", true)]
    public void ASecondContextDrawsOnlyBesideADriverThatAllowsIt(string? renderer, bool allowed) =>
        Assert.Equal(allowed, SharedContext.DrawsBesideAnother(renderer));
}

/*
 * Owns one raylib texture and exposes its size; Dispose unloads it once, and further calls do
 * nothing, thanks to the flag.
 */
using Raylib_cs;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Raylib;

internal sealed class RaylibTexture : ITexture
{
    public Texture2D texture;
    bool disposed;

    public RaylibTexture(Texture2D texture) => this.texture = texture;

    public int width => texture.Width;
    public int height => texture.Height;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib_cs.Raylib.UnloadTexture(texture);
    }
}

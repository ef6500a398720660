using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using unsafe BindTexture = delegate* unmanaged<int, uint, void>;
using unsafe Finish = delegate* unmanaged<void>;
using unsafe Names = delegate* unmanaged<int, uint*, void>;
using unsafe TexImage2D = delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>;
using unsafe TexParameteri = delegate* unmanaged<int, int, int, void>;

namespace DongHanh.Desktop;

/// <summary>
/// Makes blank textures ahead of need, on a thread of its own in a GL context that shares the window's. A software GPU
/// clears a new texture's memory as it makes it, at about 0.7 ms a megabyte, and a tall strip held up the frame that
/// grew it for 35 to 55 ms. One texture is ordered at a time; the frame that needs it takes it, made.
/// </summary>
sealed unsafe class TextureMaker : IDisposable
{
    const int Texture2D = 0x0DE1;
    const int Rgba = 0x1908;
    const int UnsignedByte = 0x1401;
    const int MinFilter = 0x2801;
    const int MagFilter = 0x2800;
    const int Linear = 0x2601;

    readonly GraphicsDevice device;
    readonly nint window;
    readonly nint context;
    readonly BlockingCollection<Action> work = [];
    readonly Thread thread;

    readonly Names genTextures = (Names)Sdl.GetGLFunction("glGenTextures");
    readonly Names deleteTextures = (Names)Sdl.GetGLFunction("glDeleteTextures");
    readonly BindTexture bindTexture = (BindTexture)Sdl.GetGLFunction("glBindTexture");
    readonly TexParameteri texParameter = (TexParameteri)Sdl.GetGLFunction("glTexParameteri");
    readonly TexImage2D texImage = (TexImage2D)Sdl.GetGLFunction("glTexImage2D");
    readonly Finish finish = (Finish)Sdl.GetGLFunction("glFinish");

    (int Width, int Height, Task<uint> Name)? ordered;

    TextureMaker(GraphicsDevice device, nint window, nint context)
    {
        (this.device, this.window, this.context) = (device, window, context);
        thread = new(Work) { IsBackground = true, Name = "Texture maker" };
        thread.Start();
    }

    /// <summary>On the window's thread, with its context current; null where no context can share it.</summary>
    public static TextureMaker? Open(GraphicsDevice device, nint window)
    {
        var current = Sdl.GetCurrentContext();
        if (current == 0 || Sdl.SetAttribute(Sdl.ShareWithCurrentContext, 1) != 0)
            return null;

        var shared = Sdl.CreateContext(window);
        Sdl.SetAttribute(Sdl.ShareWithCurrentContext, 0);
        if (Sdl.MakeCurrent(window, current) != 0)
            throw new InvalidOperationException("The window's GL context could not be made current again.");
        return shared == 0 ? null : new(device, window, shared);
    }

    /// <summary>Begins to make a texture of that size, in place of the one ordered before, unless that one is the same.</summary>
    public void Order(int width, int height)
    {
        if (ordered is var (w, h, _) && (w, h) == (width, height))
            return;

        Drop();
        ordered = (width, height, Begin(width, height));
    }

    // Apart from Order, whose every call, the same size asked again each frame among them, would otherwise make the
    // closure that this one needs.
    Task<uint> Begin(int width, int height)
    {
        var made = new TaskCompletionSource<uint>(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(() => made.SetResult(Make(width, height)));
        return made.Task;
    }

    /// <summary>The texture ordered, if it has that size, waiting for it if it is still being made.</summary>
    public Texture2D? Take(int width, int height)
    {
        if (ordered is not var (w, h, name) || (w, h) != (width, height))
            return null;

        ordered = null;
        var texture = new Texture2D(device, 1, 1);
        // The texture that MonoGame made for the wrapper is given up for the one made here.
        var own = (uint)GLName(texture);
        deleteTextures(1, &own);
        (GLName(texture), TextureWidth(texture), TextureHeight(texture)) = ((int)name.Result, width, height);
        SetTexelWidth(texture, 1f / width);
        SetTexelHeight(texture, 1f / height);
        return texture;
    }

    public void Dispose()
    {
        Drop();
        work.CompleteAdding();
        thread.Join();
        Sdl.DeleteContext(context);
        work.Dispose();
    }

    void Drop()
    {
        if (ordered is not var (_, _, name))
            return;

        ordered = null;
        work.Add(() =>
        {
            var unwanted = name.Result;
            deleteTextures(1, &unwanted);
            finish();
        });
    }

    void Work()
    {
        if (Sdl.MakeCurrent(window, context) != 0)
            throw new InvalidOperationException("The texture maker's GL context could not be made current.");
        foreach (var job in work.GetConsumingEnumerable())
            job();
        Sdl.MakeCurrent(window, 0);
    }

    uint Make(int width, int height)
    {
        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        texParameter(Texture2D, MinFilter, Linear);
        texParameter(Texture2D, MagFilter, Linear);
        texImage(Texture2D, 0, Rgba, width, height, 0, Rgba, UnsignedByte, null);
        bindTexture(Texture2D, 0);
        // The window's context may use it only once it is whole.
        finish();
        return name;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    static extern ref int GLName(Texture texture);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "width")]
    static extern ref int TextureWidth(Texture2D texture);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "height")]
    static extern ref int TextureHeight(Texture2D texture);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_TexelWidth")]
    static extern void SetTexelWidth(Texture2D texture, float value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_TexelHeight")]
    static extern void SetTexelHeight(Texture2D texture, float value);
}

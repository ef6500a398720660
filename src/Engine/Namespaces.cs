namespace DongHanh.Engine.Audio
{
    public static class Pending;
}

namespace DongHanh.Engine.Input
{
    public static class Pending;
}

namespace DongHanh.Engine.Net
{
    public static class Pending;
}

namespace DongHanh.Engine.Physics
{
    public static class Pending;
}

namespace DongHanh.Engine.Scenes
{
    public static class Pending;
}

namespace DongHanh.Engine.Tasks
{
    public static class Pending;
}

namespace DongHanh.Engine.Text
{
    public static class Pending;
}

namespace DongHanh.Engine.UI
{
    public static class Pending;
}

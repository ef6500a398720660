namespace DongHanh.Client.Economy
{
    public static class Pending;
}

namespace DongHanh.Client.Events
{
    public static class Pending;
}

namespace DongHanh.Client.Frame
{
    public static class Pending;
}

namespace DongHanh.Client.Items
{
    public static class Pending;
}

namespace DongHanh.Client.MiniGames
{
    public static class Pending;
}

namespace DongHanh.Client.Net
{
    public static class Pending;
}

namespace DongHanh.Client.Pets
{
    public static class Pending;
}

namespace DongHanh.Client.Social
{
    public static class Pending;
}

namespace DongHanh.Client.World
{
    public static class Pending;
}

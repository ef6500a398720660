/*
 * Numbers the chat channels explicitly, so reordering the names changes no value.
 */
namespace DongHanh.Client.Frame;

public enum ChatType
{
    GUILD = 0,
    ALL = 1,
    MAP = 2,
    PRIVATE = 3,
}

namespace DongHanh.Desktop;

/// <param name="Logic">Events, hooks, layout, the list of quads and the filling of the batch.</param>
/// <param name="Whole">Until the picture is on the screen, without the wait for the next beat.</param>
readonly record struct FrameCost(TimeSpan Logic, TimeSpan Whole, long DrawCalls);

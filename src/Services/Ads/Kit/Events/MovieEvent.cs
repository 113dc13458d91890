/*
 * Passes handlers a video's type, its new state and an extra object that may be null.
 */
namespace AdExtension;

public delegate void MovieEvent(string movietype, MovieState state, object? log);

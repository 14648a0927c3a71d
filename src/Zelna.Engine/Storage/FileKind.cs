namespace Zelna.Engine.Storage;

/// <summary>What a path names: only a regular file is ever read or written as data.</summary>
internal enum FileKind { Regular, Folder, Pipe, Link, Socket, Device, Other }

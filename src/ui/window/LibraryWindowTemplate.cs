/*
 * Binds the generic template library to Window and adds nothing of its own.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

public sealed class LibraryWindowTemplate : TemplateLibrary<LibraryWindowTemplate, Window>;

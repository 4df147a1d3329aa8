#!/usr/bin/env python3
"""Gives every test file the namespace of its folder: tests/game/battle/rooms/X.cs is in Velloran.Game.Tests.Battle.Rooms.

A test project's root namespace is the one named below; each folder under it adds one part. References to a moved type by its
full name follow it, each project gets a using of all its namespaces in Namespaces.props, and where a folder's namespace hides a
type or namespace of the code with the same name, such as Scene, the file gets an alias for it inside its namespace.
Run it from the repository's root; it may be run again after new tests arrive.
"""
import os, re, sys

ROOTS = {"bake": "Velloran.Bake.Tests", "core": "Velloran.Core.Tests", "desktop": "Velloran.Desktop.Tests",
         "engine": "Velloran.Engine.Tests", "game": "Velloran.Game.Tests", "legacy_ui": "Velloran.LegacyUi.Tests",
         "platformer": "Velloran.Platformer.Tests"}
NAMESPACE = re.compile(r"^namespace ([\w.]+);\n", re.M)
TYPE = re.compile(r"^\s*(?:(?:public|internal|private|protected|file|static|sealed|abstract|partial|readonly|ref)\s+)*"
                  r"(?:class|struct|record(?:\s+struct)?|interface|enum)\s+(\w+)", re.M)
ALIAS = "// Hidden by a folder's namespace of these tests.\n"
IMPORT = ('  <Import Project="$(MSBuildProjectDirectory)/Namespaces.props" '
          'Condition="Exists(\'$(MSBuildProjectDirectory)/Namespaces.props\')" />\n')


def sources(top):
    for folder, _, files in os.walk(top):
        if not {"bin", "obj", "artifacts"} & set(folder.split(os.sep)):
            yield from (os.path.join(folder, name) for name in sorted(files) if name.endswith(".cs"))


def read(path):
    return open(path, encoding="utf-8").read()


def code_only(text):
    """The text without comments and strings, where a name can only be code."""
    return re.sub(r'//[^\n]*|/\*.*?\*/|@?"(?:[^"\\\n]|\\.)*"|\'(?:[^\'\\\n]|\\.)*\'', " ", text, flags=re.S)


# What the code that the tests use declares: each simple name of a type or namespace, with its full names.
declared = {}
for top in ("src", "tools"):
    for path in sources(top):
        text = read(path)
        if match := NAMESPACE.search(text):
            parts = match.group(1).split(".")
            for i in range(1, len(parts)):
                declared.setdefault(parts[i], set()).add(".".join(parts[: i + 1]))
            for name in TYPE.findall(text):
                declared.setdefault(name, set()).add(f"{match.group(1)}.{name}")

moves, problems = {}, []
for project, root in ROOTS.items():
    files = {}
    for path in sources(os.path.join("tests", project)):
        folders = os.path.relpath(os.path.dirname(path), os.path.join("tests", project)).split(os.sep)
        files[path] = ".".join([root] + ["".join(word.capitalize() for word in folder.split("_")) for folder in folders if folder != "."])
    parts = {part for namespace in files.values() for part in namespace[len(root) + 1:].split(".") if part}
    for path, namespace in files.items():
        text = read(path)
        if not (old := NAMESPACE.search(text)):
            sys.exit(f"{path} has no file-scoped namespace")
        for name in TYPE.findall(text):
            moves[f"{old.group(1)}.{name}"] = f"{namespace}.{name}"
        text = re.sub(rf"\n{re.escape(ALIAS)}(?:using \w+ = [\w.]+;\n)+", "", text)
        hidden = sorted(part for part in parts if re.search(rf"(?<![\w.]){part}\b", code_only(NAMESPACE.sub("", text))))
        aliases = []
        for part in hidden:
            if part in declared and len(declared[part]) == 1:
                aliases.append(f"using {part} = {next(iter(declared[part]))};\n")
            elif part in declared:
                problems.append(f"{path}: '{part}' could be {' or '.join(sorted(declared[part]))}; if it fails to build, qualify it")
        line = f"namespace {namespace};\n" + (f"\n{ALIAS}{''.join(aliases)}" if aliases else "")
        open(path, "w", encoding="utf-8").write(NAMESPACE.sub(lambda _: line, text, count=1))
    usings = "".join(f'    <Using Include="{name}" />\n' for name in sorted(set(files.values()) - {root}))
    props = "<Project>\n  <!-- Written by tools/namespaces.py: each folder of these tests is a namespace. -->\n"
    props += f"  <ItemGroup>\n{usings}  </ItemGroup>\n</Project>\n" if usings else "</Project>\n"
    open(os.path.join("tests", project, "Namespaces.props"), "w", encoding="utf-8").write(props)

if moves:
    moved = re.compile(r"\b(" + "|".join(re.escape(name) for name in sorted(moves, key=len, reverse=True)) + r")\b(?!\.\w+;)")
    for path in sources("tests"):
        text = read(path)
        if (changed := moved.sub(lambda match: moves[match.group(1)], text)) != text:
            open(path, "w", encoding="utf-8").write(changed)

build = os.path.join("tests", "Directory.Build.props")
if IMPORT not in (text := read(build)):
    open(build, "w", encoding="utf-8").write(text.replace("  <Import Project=\"../Directory.Build.props\" />\n",
                                                          "  <Import Project=\"../Directory.Build.props\" />\n" + IMPORT, 1))
print("\n".join(problems) or "done")

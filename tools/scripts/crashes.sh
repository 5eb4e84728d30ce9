# Sourced by common.sh. A .NET process that dies here leaves a full dump behind, and whoever ran it is told what it was
# doing: the managed stack of every thread, the native frames of the one that failed, and whether the heap was whole.
# The folder is in the clone's artifacts, so it outlives CI's scratch folder.
crashes=$root/artifacts/crashes

# Dumps are the size of the process: a test process leaves one of about 2 GB. The newest few are enough.
kept_dumps=4

# Sets the runtime to write a full dump, and a report of every thread's frames beside it, when a process dies.
arm_crash_dumps() {
  mkdir -p "$crashes"
  export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=4 DOTNET_EnableCrashReport=1 \
    DOTNET_DbgMiniDumpName="$crashes/%e.%p.%t.dmp"
}

# watched COMMAND...: runs the command, and if it fails after a process left a dump, tells of each dump on stderr
# (stderr, since CI cuts some commands' output down to their last line).
watched() {
  arm_crash_dumps
  local since status=0 dump
  since=$(mktemp)
  "$@" || status=$?
  if [ "$status" != 0 ]; then
    while IFS= read -r dump; do
      tell_of_crash "$dump" >&2
    done < <(find "$crashes" -maxdepth 1 -name '*.dmp' -newer "$since" | sort)
  fi
  rm -f "$since"
  forget_old_dumps
  return "$status"
}

tell_of_crash() {
  local dump=$1 report=$1.crashreport.json
  echo "== A process died. Its full dump: $dump"
  if [ -s "$report" ] && (need jq); then
    echo "-- The failing thread, native and managed frames ($report has every thread's)"
    jq -r '.payload.threads[] | select(.crashed == "true")
      | (.managed_exception_type // empty | "exception: \(.)"),
        (.stack_frames[] | if .is_managed == "true"
          then "  \(.filename // "?")!\(.method_name // "(a stub)") IL+\(.il_offset)"
          else "  \(.native_module // "?")+\(.native_image_offset) \(.unmanaged_name // "")" end)' \
      "$report" || true
  fi
  if ( cd "$root" && untuned dotnet tool restore >/dev/null ); then
    echo "-- Every thread's managed stack, and a check of the heap"
    local analysis
    analysis=$(mktemp)
    dump_commands "$dump" -c "clrthreads" -c "pe -nested" -c "clrstack -all" -c "verifyheap" | tee "$analysis"
    tell_of_broken_objects "$dump" "$analysis"
    rm -f "$analysis"
  fi
  echo "== End of the dead process's stacks. Open the dump again with: dotnet tool run dotnet-dump analyze $dump"
}

dump_commands() {
  local dump=$1
  shift
  ( cd "$root" && untuned dotnet tool run dotnet-dump analyze "$dump" "$@" -c "exit" ) || true
}

# The crashes met so far were objects whose method table had been zeroed among whole neighbours. For the first few
# objects that the heap check names: its neighbours and the raw words around it, and its place in the heap; then the
# first path by which the process held the object that pointed at one, which tells whose it was (a device's copy, say,
# and whether that copy was being unloaded).
tell_of_broken_objects() {
  local dump=$1 analysis=$2 address holder commands=()
  while IFS= read -r address; do
    commands+=(-c "lno $address" -c "dq $(printf '%x' $((0x$address - 0x40))) -c 16" -c "gcwhere $address")
  done < <(awk '$4 ~ /^Invalid/ { print $3 }' "$analysis" | head -n 3)
  [ ${#commands[@]} -gt 0 ] || return 0
  echo "-- The objects that the heap check found broken, with their neighbours"
  dump_commands "$dump" "${commands[@]}"
  holder=$(awk '$4 == "InvalidObjectReference" { print $3; exit }' "$analysis")
  [ -n "$holder" ] || return 0
  echo "-- What held $holder, which points at a broken object (the first path of several)"
  dump_commands "$dump" -c "gcroot $holder" | awk 'NF == 0 && shown { exit } /->/ { shown = 1 } { print }'
}

forget_old_dumps() {
  local old
  find "$crashes" -maxdepth 1 -name '*.dmp' -printf '%T@ %p\n' 2>/dev/null | sort -rn | tail -n +$((kept_dumps + 1)) |
    cut -d' ' -f2- | while IFS= read -r old; do rm -f "$old" "$old.crashreport.json"; done
}

# Sourced by common.sh. A .NET process that dies here leaves a full dump behind, and whoever ran it is told what it was
# doing: the managed stack of every thread, the native frames of the one that failed, and whether the heap was whole.
# The folder is in the clone's artifacts, so it outlives CI's scratch folder.
crashes=$root/artifacts/crashes

# Dumps are the size of the process: a test process leaves one of about 2 GB. The newest few are enough.
kept_dumps=4

# Sets the runtime to write a full dump, and a report of every thread's frames beside it, when a process dies. The dump's
# name ends with the mark of the command that ran it, so that commands run side by side each tell of their own dumps.
arm_crash_dumps() {
  mkdir -p "$crashes"
  export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=4 DOTNET_EnableCrashReport=1 \
    DOTNET_DbgMiniDumpName="$crashes/%e.%p.%t.$1.dmp"
}

# A process that has not read or written a byte in this long is taken for hung. A process that dies inside the native
# allocator can hang there: the runtime's crash handler waits for the allocator's lock that the dying thread holds, and
# no dump is written. Every unattended command reads or writes all the time (pictures, results, a window's traffic);
# 0 leaves a command unwatched.
quiet_limit=300

# watched COMMAND...: runs the command, and if it fails after a process left a dump, tells of each dump on stderr
# (stderr, since CI cuts some commands' output down to their last line). A command whose processes stay quiet for
# quiet_limit seconds is stopped, after a dump and the native stacks of each .NET process among them are taken.
watched() {
  local since status=0 dump watcher= shell=$BASHPID mark=w$BASHPID
  arm_crash_dumps "$mark"
  since=$(mktemp)
  if [ "$quiet_limit" -gt 0 ]; then
    watch_over "$shell" "$since.hung" "$mark" </dev/null >/dev/null 2>&1 &
    watcher=$!
  fi
  "$@" || status=$?
  if [ -n "$watcher" ]; then
    # With its sleep, which would outlive it; stopped first, so that it starts no other while its own is found.
    kill -STOP "$watcher" 2>/dev/null || true
    kill $(descendants "$watcher") "$watcher" 2>/dev/null || true
    kill -CONT "$watcher" 2>/dev/null || true
    wait "$watcher" 2>/dev/null || true
  fi
  [ ! -s "$since.hung" ] || cat "$since.hung" >&2
  if [ "$status" != 0 ]; then
    while IFS= read -r dump; do
      tell_of_crash "$dump" >&2
    done < <(find "$crashes" -maxdepth 1 -name "*.$mark.dmp" -newer "$since" | sort)
  fi
  rm -f "$since" "$since.hung"
  forget_old_dumps
  return "$status"
}

# watch_over SHELL NOTE MARK: every few seconds, sums what the processes started by SHELL (but this watcher) have read and
# written; when the sum has not moved for quiet_limit seconds, takes the evidence under MARK, writes what it did to NOTE
# and kills those processes, which makes the command fail.
watch_over() {
  local shell=$1 note=$2 mark=$3 me=$BASHPID quiet=0 moved= now processes process period=15
  while sleep "$period" && kill -0 "$shell" 2>/dev/null; do
    processes=$(descendants "$shell" "$me")
    [ -n "$processes" ] || continue
    now=$(for process in $processes; do cat "/proc/$process/io" 2>/dev/null; done |
      awk '$1 == "rchar:" || $1 == "wchar:" { sum += $2 } END { print sum + 0 }')
    if [ "$now" != "$moved" ]; then
      moved=$now quiet=0
      continue
    fi
    quiet=$((quiet + period))
    [ "$quiet" -ge "$quiet_limit" ] || continue
    {
      echo "== The command made no progress for $quiet s: its processes read and wrote nothing. They are stopped."
      for process in $(descendants "$shell" "$me"); do
        grep -q libcoreclr.so "/proc/$process/maps" 2>/dev/null && take_evidence "$process" "$mark"
      done
    } >"$note" 2>&1
    descendants "$shell" "$me" | xargs -r kill -9 2>/dev/null || true
    return 0
  done
}

# descendants PROCESS [SPARED]: the processes below PROCESS, leaving out SPARED and those below it. Read from /proc,
# which every Linux has, unlike ps.
descendants() {
  local top=$1 spared=${2:-0} stat line process above
  local -A parents=()
  for stat in /proc/[0-9]*/stat; do
    { read -r line <"$stat"; } 2>/dev/null || continue
    process=${stat#/proc/} process=${process%/stat}
    line=${line##*) } line=${line#* }
    parents[$process]=${line%% *}
  done
  for process in "${!parents[@]}"; do
    above=$process
    while [ "$above" != "$top" ] && [ "$above" != "$spared" ] && [ -n "${parents[$above]:-}" ]; do
      above=${parents[$above]}
    done
    if [ "$above" = "$top" ] && [ "$process" != "$top" ]; then echo "$process"; fi
  done
}

# take_evidence PROCESS MARK: what the runtime's crash handler would have left, taken from outside: a full dump by the
# runtime's own dumper, which needs no diagnostic channel, and every thread's native frames from gdb beside it.
take_evidence() {
  local process=$1 mark=$2 runtime dump
  runtime=$(awk '/libcoreclr\.so$/ { print $NF; exit }' "/proc/$process/maps")
  dump=$crashes/$(cat "/proc/$process/comm").$process.$(date +%s).$mark.dmp
  echo "-- Process $process: $(tr '\0' ' ' <"/proc/$process/cmdline" | cut -c1-200)"
  if (need gdb) && command -v gdb >/dev/null; then
    timeout 300 gdb -p "$process" -batch -ex "thread apply all bt 30" >"$dump.native.txt" 2>&1 || true
  fi
  timeout 600 "$(dirname "$runtime")/createdump" --full --name "$dump" "$process" >/dev/null ||
    echo "   its dump could not be taken"
}

# CI keeps only the last lines of a failed run, so what tells most comes last: every thread's stack and the heap check
# first, then the broken objects, the threads that met a signal, the interrupted frame, and at the end the failing
# thread's own frames.
tell_of_crash() {
  local dump=$1 report=$1.crashreport.json analysis
  analysis=$(mktemp)
  echo "== A process died. Its full dump: $dump"
  if ( cd "$root" && untuned dotnet tool restore >/dev/null ); then
    echo "-- Every thread's managed stack, and a check of the heap"
    dump_commands "$dump" -c "clrthreads" -c "pe -nested" -c "clrstack -all" -c "verifyheap" | tee "$analysis"
    tell_of_broken_objects "$dump" "$analysis"
  fi
  if [ -s "$dump.native.txt" ]; then
    echo "-- The threads that met a signal, native frames ($dump.native.txt has every thread's)"
    awk 'BEGIN { RS = "" } /<signal handler called>/ { print; print ""; shown = 1 }
      END { if (!shown) print "(no thread is in a signal handler)" }' "$dump.native.txt"
  fi
  tell_of_fault "$dump"
  if [ -s "$report" ] && (need jq); then
    echo "-- The failing thread, native and managed frames ($report has every thread's)"
    jq -r '.payload.threads[] | select(.crashed == "true")
      | (.managed_exception_type // empty | "exception: \(.)"),
        (.stack_frames[] | if .is_managed == "true"
          then "  \(.filename // "?")!\(.method_name // "(a stub)") IL+\(.il_offset)"
          else "  \(.native_module // "?")+\(.native_image_offset) \(.unmanaged_name // "")" end)' \
      "$report" || true
  fi
  if [ -s "$analysis" ]; then
    echo "-- The heap check's verdict"
    grep -E 'objects verified|heap corruption|not in a valid state|^[0-9a-f]+ +[0-9a-f]+ +[0-9a-f]+ +Invalid' "$analysis" | tail -n 4
  fi
  rm -f "$analysis"
  echo "== End of the dead process's stacks. Open the dump again with: dotnet tool run dotnet-dump analyze $dump"
}

# A fault inside the runtime names no object: its frames are offsets into a library without symbols. What it was
# reading is in the frame that the signal interrupted, which gdb can read from the dump: the faulting instruction, the
# registers (one of them the address that was read, or the object that held it), the signal's own account, and the
# words at the top of that stack, among which the runtime's helpers keep the object they were given.
tell_of_fault() {
  local dump=$1 report=$1.crashreport.json lwp number frame host
  [ -s "$report" ] && (need jq gdb) && command -v gdb >/dev/null || return 0
  lwp=$(jq -r '[.payload.threads[] | select(.crashed == "true") | .native_thread_id][0] // empty' "$report")
  [ -n "$lwp" ] || return 0
  host=$(readlink -f "$(command -v dotnet)")
  number=$(timeout 300 gdb -batch -q "$host" "$dump" -ex "info threads" 2>/dev/null |
    awk -v lwp="(LWP $((lwp)))" 'index($0, lwp) { sub(/^\*/, ""); print $1; exit }')
  [ -n "$number" ] || return 0
  frame=$(timeout 300 gdb -batch -q "$host" "$dump" -ex "thread $number" -ex "bt 40" 2>/dev/null |
    awk '/<signal handler called>/ { sub(/^#/, "", $1); print $1 + 1; exit }')
  [ -n "$frame" ] || return 0
  echo "-- Where thread $lwp met its signal: the instruction, the registers, the signal, the top of its stack"
  timeout 300 gdb -batch -q "$host" "$dump" -ex "thread $number" -ex "frame $frame" -ex "x/3i \$pc" \
    -ex "info registers rax rbx rcx rdx rsi rdi rbp rsp r8 r9 r10 r11 r12 r13 r14 r15 rip" \
    -ex 'printf "signal %d, code %d, address %p\n", $_siginfo.si_signo, $_siginfo.si_code, $_siginfo._sifields._sigfault.si_addr' \
    -ex "x/48gx \$sp" 2>/dev/null | grep -v '^\[\|^warning\|^Core was\|^Using host\|^#0 \|^[0-9]*\t' || true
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
    cut -d' ' -f2- | while IFS= read -r old; do rm -f "$old" "$old.crashreport.json" "$old.native.txt"; done
}
